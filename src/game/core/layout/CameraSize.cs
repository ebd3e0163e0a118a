namespace Tumblewick;

/// <summary>Sizes the camera of the map or of a level for the shape of the screen.</summary>
public sealed class CameraSize : Component
{
    /// <summary>Half the view's height for a scene and a ratio of height to width, or null to leave the camera as it is.</summary>
    public static float? SizeFor(string scene, float ratio)
    {
        var percent = (int)MathF.Round(ratio * 100f, MidpointRounding.ToEven);
        return scene switch
        {
            SceneNames.Map => MapSize(percent, ratio),
            SceneNames.Level => LevelSize(percent),
            _ => null,
        };
    }

    protected override void OnCreate()
    {
        if (SizeFor(Scenes.Current, Screen.Size.Y / Screen.Size.X) is { } size)
        {
            Node.Require<Camera>().OrthographicSize = size;
        }
    }

    private static float? MapSize(int percent, float ratio) => percent switch
    {
        125 => 9.5f,
        133 => 10.16f,
        150 => 11.46f,
        160 => 12.23f,
        167 => 12.68f,
        178 => 13.6f,
        200 => 15.22f,
        206 => 15.7f,
        > 200 and < 217 => 16.05f,
        >= 217 => ratio < 2.17f ? 16.4f : 16.9f,
        _ => null,
    };

    private static float? LevelSize(int percent)
    {
        float InBand(int from, int to, float low, float high) => Maths.Lerp(low, high, Maths.InverseLerp(from, to, percent));

        return percent switch
        {
            < 200 => null,
            200 => 7.68f,
            206 => 8f,
            < 216 => InBand(200, 216, 8f, 8.2f),
            < 217 => 8.2f,
            < 227 => InBand(217, 227, 8.4f, 8.8f),
            _ => InBand(227, 230, 8.8f, 8.95f),
        };
    }
}
