namespace Tumblewick.Playtest;

/// <summary>The window's whole frame on the full board, logic included, against a bare sprite batch that draws the same quads.</summary>
internal static class DrawTrial
{
    private const int WarmUpFrames = 120;
    private const int Frames = 400;

    public static Trial Trial { get; } = new("draw", Measure) { NeedsDisplay = true };

    private static string Measure()
    {
        var (whole, bare) = (new Timings(), new Timings());
        ScriptedWindow.Play((game, window) =>
        {
            FullBoard.Start(game);
            game.Stepped += window.ShowFrame;
            game.Step(WarmUpFrames);
            using var batch = new BareBatch(window);

            // In turns, so that whatever else the machine does hits both alike.
            for (var i = 0; i < Frames; i++)
            {
                whole.Time(() => game.Step());
                batch.CopyLastFrame();
                bare.Time(batch.Show);
            }

            Console.WriteLine($"{batch.QuadCount} quads of {window.Frame.Commands.Length} shapes at {window.Box.WindowWidth} x {window.Box.WindowHeight}");
        });

        Console.WriteLine($"the game {whole}; the bare batch {bare}");
        return $"draw_ratio={whole.Median / bare.Median:F2}";
    }
}
