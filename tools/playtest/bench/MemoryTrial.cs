using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The most memory that the windowed game holds while the bot plays ten levels, and whether anything piles up.</summary>
internal static class MemoryTrial
{
    private const int Levels = 10;
    private const double Megabyte = 1 << 20;

    /// <summary>Every frame loads its textures, but without a graphics card painting them all would take a quarter of an hour.</summary>
    private const int FramesPerPainting = 60;

    public static Trial Trial { get; } = new("memory", Measure) { NeedsDisplay = true };

    private static string Measure()
    {
        ScriptedWindow.Play((game, window) =>
        {
            game.Stepped += () => LoadOrPaint(window);
            var bot = new Bot(game);
            for (var i = 0; i < Levels; i++)
            {
                bot.PlayUntil(() => game.CanShoot);
                var level = MainBatScript.inst.currentLevel;
                bot.PlayLevel();
                bot.PlayUntil(() => Scenes.Current == "map");
                Report(level, window.Painter.Textures);
            }
        });

        using var self = Process.GetCurrentProcess();
        return $"peak_mb={self.PeakWorkingSet64 / Megabyte:F0}";
    }

    private static void LoadOrPaint(ScriptedWindow window)
    {
        if (Time.Frame % FramesPerPainting == 0)
        {
            window.ShowFrame();
        }
        else
        {
            window.Frame.Capture();
            window.Painter.Textures.Prepare(window.Frame, window.Box.Scale);
        }
    }

    /// <summary>
    /// The managed heap is counted apart, as what the collector holds, garbage included, so that what grows can be told.
    /// Pooled effects are filled at start-up and menus are made the first time they are shown and then reused, so both are
    /// counted apart from the other nodes; the menu nodes grow only with the number of menus made.
    /// </summary>
    private static void Report(int level, TextureCache textures)
    {
        var pooled = CountNodes(ObjectPoolMgr.Instance.Node.Children);
        var canvas = Scenes.Find("CanvasMenu")!;
        var menus = CountNodes(canvas.Children);
        Console.WriteLine($"after level {level,2}: nodes={CountNodes(Scenes.Roots) - pooled - menus} pooled={pooled} in_menus={menus} "
            + $"menus_made={canvas.Children.Count} textures={textures.SheetCount} texture_mb={textures.Bytes / Megabyte:F0} "
            + $"heap_mb={GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:F0} mb={Environment.WorkingSet / Megabyte:F0}");
    }

    private static int CountNodes(IEnumerable<Node> nodes) => nodes.Sum(node => 1 + CountNodes(node.Children));
}
