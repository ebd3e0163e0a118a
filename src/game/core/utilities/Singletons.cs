namespace Tumblewick;

internal static class Singletons
{
    /// <summary>The registered instance. Asking before there is one is a fault in the scene, and is logged.</summary>
    public static T OrLog<T>(this T? instance, string line)
        where T : Component
    {
        if (!instance.Exists())
        {
            Log.Error(line);
        }

        return instance!;
    }
}
