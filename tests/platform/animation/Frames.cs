/*
 * Steps the engine frame by frame and gathers logged errors in a live list, so collecting must
 * start before the errors occur.
 */
namespace Tumblewick.Platform.Tests;

internal static class Frames
{
    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step();
        }
    }

    public static List<string> CollectErrors()
    {
        List<string> errors = [];
        Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
        return errors;
    }
}
