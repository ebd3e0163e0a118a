using Tumblewick.Content;

namespace Tumblewick.Tests;

/// <summary>Runs code with fresh statics and the real ball kinds, but no scene.</summary>
internal static class Catalogue
{
    public static void With(Action body) => Isolated.Run(() =>
    {
        GameContent.Boot();
        Templates.Load("LevelEditorBase")!.Instantiate();
        Rng.Seed(7);
        body();
    });

    public static void Read(string lines) => LevelData.ProcessGameDataFromString("MODE 0\nSIZE 11/70\n" + lines);

    public static string?[] Row(int row) => LevelData.map[(row * 11)..((row + 1) * 11)];
}
