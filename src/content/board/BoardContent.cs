namespace Tumblewick.Content;

/// <summary>The board's resources that the game asks for by path.</summary>
public static class BoardContent
{
    public static void Register()
    {
        Templates.Register(BallCatalogue.Holder);
        Templates.Register(PowerLooks.Rainbow, "Particles/Rainbow");
    }
}
