namespace Tumblewick.Driver;

/// <summary>Watches a run for what must never happen, whatever the player does, and ends it with a <see cref="ScenarioException"/>.</summary>
public sealed class Referee
{
    private const int FramesBetweenLooks = 6;

    /// <summary>The board has settled once a shot is allowed and no ball has stirred for this many looks.</summary>
    private const int LooksToSettle = 3;

    /// <summary>A ball further than this from the middle of its cell, in world units, is not in it.</summary>
    private const float InCellDistance = 0.15f;

    private readonly GameDriver _game;
    private List<Vector3> _places = [];
    private int _stillLooks;

    /// <param name="game">The run to watch from now on.</param>
    /// <param name="progress">What the player had achieved before it.</param>
    public Referee(GameDriver game, Progress progress)
    {
        (_game, Progress) = (game, progress);
        game.Stepped += Watch;
    }

    public Progress Progress { get; private set; }

    public int BoardsChecked { get; private set; }

    /// <summary>The map's settings have a secret button that empties the save.</summary>
    private bool IsSaveWiped => _game.IsOpen(Menus.MapSettings) && !Prefs.HasKey("Lauched");

    /// <summary>The first ball and cell of the board that disagree, or null.</summary>
    public static string? FindDisagreement() =>
        CreatorBatBall.Instance.squares.Select(FaultOf).Concat(BallsOutOfLauncher().Select(FaultOf)).FirstOrDefault(fault => fault is not null);

    private static IEnumerable<Ball> BallsOutOfLauncher()
    {
        var level = MainBatScript.inst;
        return Scenes.FindAll<Ball>().Except([level.CatapultSlot.Busy, level.SecondSlot.Busy, level.FirstSlot.Busy]).OfType<Ball>();
    }

    private static string? FaultOf(Square cell) => cell.Busy switch
    {
        null => null,
        var ball when ball.square != cell => $"{Describe(cell)} holds {Describe(ball)}.",
        var ball when ball.Destroyed || ball.falling => $"{Describe(cell)} still holds {Describe(ball)}, which has burst or fallen.",
        var ball when cell.Node.ActiveInHierarchy && Vector2.Distance(ball.Node.Position.XY(), cell.Node.Position.XY()) > InCellDistance =>
            $"{Describe(cell)} lies at {cell.Node.Position.XY():0.00} but holds {Describe(ball)}.",
        _ => null,
    };

    private static string? FaultOf(Ball ball) =>
        ball.Destroyed || ball.square.OrNull()?.Busy == ball ? null : $"No cell holds {Describe(ball)}.";

    private static string Describe(Square? cell) => cell.Exists() ? $"Cell {cell.row}/{cell.col}" : "no cell";

    private static string Describe(Ball ball) => $"{ball.Node} at {ball.Node.Position.XY():0.00}, which names {Describe(ball.square)}";

    private void Watch()
    {
        if ((CheckGold() ?? CheckProgress() ?? CheckBoard()) is { } fault)
        {
            throw new ScenarioException($"{fault} {_game.Describe()}");
        }
    }

    private static string? CheckGold() => Math.Min(InitScript.Gems, Prefs.GetInt("Gems")) is < 0 and var gold ? $"The gold is {gold}." : null;

    private string? CheckProgress()
    {
        if (Time.Frame % FramesBetweenLooks != 0 && !Pointer.WentUp)
        {
            return null;
        }

        var earlier = Progress;
        Progress = Progress.Read(earlier.Stars.Length);
        return IsSaveWiped ? null : Progress.LossSince(earlier);
    }

    private string? CheckBoard()
    {
        if (!_game.CanShoot)
        {
            _stillLooks = 0;
            return null;
        }

        if (Time.Frame % FramesBetweenLooks != 0)
        {
            return null;
        }

        var earlier = _places;
        _places = Scenes.FindAll<Ball>().Where(ball => ball != _game.LoadedBall).Select(ball => ball.Node.Position).ToList();
        _stillLooks = _places.SequenceEqual(earlier) ? _stillLooks + 1 : 0;
        BoardsChecked += _stillLooks == LooksToSettle ? 1 : 0;
        return _stillLooks >= LooksToSettle ? FindDisagreement() : null;
    }
}
