namespace Tumblewick.Desktop;

/// <summary>Turns real time into whole frames of the game, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game falls behind instead of rushing.</summary>
    private const int MostFramesAtOnce = 4;

    /// <summary>
    /// The share of a frame by which one may run early or late. Without this play, a 60 Hz monitor's jitter would
    /// keep giving no frame and then two.
    /// </summary>
    private const double Play = 0.25;

    private double _framesOwed;

    /// <summary>How many frames to run now that this much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _framesOwed = Math.Min(_framesOwed + (elapsed.TotalSeconds / Time.FrameSeconds), MostFramesAtOnce);
        var due = _framesOwed < 1 - Play ? 0 : Math.Max(1, (int)(_framesOwed - Play));
        _framesOwed -= due;
        return due;
    }
}
