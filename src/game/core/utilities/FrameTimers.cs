namespace Tumblewick;

public static class FrameTimers
{
    /// <summary>Adds the frame to a timer, and restarts the timer when it has reached its period.</summary>
    public static bool Elapses(this ref float timer, float period)
    {
        timer += Time.Delta;
        var isUp = timer >= period;
        timer = isUp ? 0f : timer;
        return isUp;
    }
}
