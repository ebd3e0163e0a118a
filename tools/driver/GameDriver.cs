using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tumblewick.Content;

namespace Tumblewick.Driver;

/// <summary>Steps the game and acts on it as a player would. Any logged error that was not expected ends the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultLimitSeconds = 30f;

    private readonly TempFolder _scratch = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<string> _warnings = new();
    private readonly List<string> _expectedErrors = [];
    private readonly HashSet<string> _seenErrors = [];
    private bool _hasBooted;

    internal GameDriver(Scenario scenario)
    {
        Time.Clock = Clock = new FakeClock(scenario.StartTime, scenario.TimeZone);
        Rng.Seed(Seed = scenario.Seed);
        Assets.Root = scenario.AssetsFolder ?? Assets.Root;
        Assets.Overlay = Path.Combine(_scratch.Path, "assets");
        Messaging.OpenLink = OpenedLinks.Add;
        Log.Written += Record;
        DataFolder.Open(scenario.DataFolder ?? Path.Combine(_scratch.Path, "data"));
    }

    /// <summary>Raised just before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for checks that must hold throughout.</summary>
    public event Action? Stepped;

    public int Seed { get; }

    public FakeClock Clock { get; }

    /// <summary>The mail and SMS links that the game has handed to the desktop.</summary>
    public List<string> OpenedLinks { get; } = [];

    public IReadOnlyCollection<string> Warnings => _warnings;

    public GameState State => GameEvent.Instance.GameStatus;

    /// <summary>Gives this run its own version of an asset file.</summary>
    public void WriteAsset(string name, string text) => _scratch.Write(Path.Combine("assets", name), text);

    /// <summary>Allows errors that contain a text, and demands that one is logged before the run ends.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        if (!_hasBooted)
        {
            _hasBooted = true;
            GameContent.Boot();
        }

        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            Stepping?.Invoke();
            Engine.Step();
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FrameSeconds));

    /// <summary>Steps until a condition holds, and fails if that takes longer than a limit in game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new ScenarioException($"Waited {seconds} s in vain for {what}. {Describe()}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Step(_hasBooted ? 0 : 1);
        for (var framesLeft = seconds / Time.FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Steps until every network request has been answered, however long that takes in real time.</summary>
    public void WaitForNetwork()
    {
        while (NetworkService.IdToRequests.Count > 0)
        {
            Task.WaitAll(NetworkService.IdToRequests.Values);
            Step();
        }
    }

    /// <summary>Closes the game as closing its window does.</summary>
    public void Quit()
    {
        Engine.Shutdown();
        ThrowOnErrors();
        if (_expectedErrors.Find(text => !_seenErrors.Contains(text)) is { } missing)
        {
            throw new ScenarioException($"No error containing \"{missing}\" was logged.");
        }
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _scratch.Dispose();
    }

    /// <summary>Where the game stands, for a failure's message.</summary>
    public string Describe()
    {
        var state = GameEvent.Instance.Exists() ? State.ToString() : "none";
        var open = string.Join(", ", OpenMenus);
        return $"Frame {Time.Frame}, scene \"{Scenes.Current}\", state {state}, open: {open}.{(IsInLevel ? " " + DescribeLevel() : "")}";
    }

    private void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? _errors : _warnings).Enqueue(line);
        }
    }

    private void ThrowOnErrors()
    {
        if (_errors.IsEmpty)
        {
            return;
        }

        var unexpected = new List<string>();
        while (_errors.TryDequeue(out var error))
        {
            if (_expectedErrors.Find(error.Contains) is { } expected)
            {
                _seenErrors.Add(expected);
            }
            else
            {
                unexpected.Add(error);
            }
        }

        if (unexpected.Count > 0)
        {
            throw new ScenarioException($"The game logged in frame {Time.Frame}:\n{string.Join('\n', unexpected.Distinct())}");
        }
    }
}
