namespace Tumblewick.Playtest;

/// <summary>One run of the game in which pictures are taken.</summary>
/// <param name="game">The game, not yet started.</param>
/// <param name="folder">Where the pictures go.</param>
/// <param name="saved">Receives the name of each picture.</param>
internal sealed class Tour(GameDriver game, string folder, List<string> saved)
{
    /// <summary>A dialog has come to rest after this long.</summary>
    public const float RestSeconds = 1.5f;

    private const int Width = 1080;
    private const int Height = 1920;

    public GameDriver Game => game;

    /// <summary>Saves what the game shows some seconds from now.</summary>
    public void Snap(string name, float after = RestSeconds)
    {
        game.Wait(after);
        Picture.Save(Path.Combine(folder, $"{name}.png"), Width, Height);
        saved.Add(name);
    }

    /// <summary>Clicks a control and saves what that leads to.</summary>
    public void ClickAndSnap(string control, string name, float after = RestSeconds)
    {
        game.Click(control);
        Snap(name, after);
    }

    /// <summary>Opens the map of a player who has just reached a level and has been shown round its chapter.</summary>
    public void Arrive(int level, int gold = 2640)
    {
        const int ChapterLength = 20;
        game.GiveProgress(level, gold);
        for (var chapter = 1; chapter * ChapterLength < level; chapter++)
        {
            Prefs.SetInt($"LevelMap{chapter}", 1);
        }

        game.OpenMap();
    }

    /// <summary>Arrives at a level and saves the dialog that the map offers there.</summary>
    public void SnapOffer(int level, string menu, string name, int gold = 2640)
    {
        Arrive(level, gold);
        game.WaitForMenu(menu);
        Snap(name);
    }
}
