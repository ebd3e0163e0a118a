namespace Tumblewick;

/// <summary>A card with a text and a picture for the level being played. On a level without one it starts play and hides.</summary>
public sealed class Tutorial : Component
{
    private static readonly int[] LevelsWithCard = [1, 2, 3, 4, 5, 6, 7, 8, 11, 15, 17, 26, 41];

    public required Label label { get; init; }
    public required Image picture { get; init; }
    public required string[] labels { get; init; }
    public required Sprite[] pictures { get; init; }

    protected override void OnStart()
    {
        var card = Array.IndexOf(LevelsWithCard, Controller.currentLevel);
        if (card < 0)
        {
            State = GameState.Playing;
            Node.Active = false;
            return;
        }

        label.Text = labels[card];
        picture.Sprite = pictures[card];
    }
}
