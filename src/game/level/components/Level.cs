namespace Tumblewick;

/// <summary>A button in a plain list of levels, with a lock and the children "Star1" to "Star3".</summary>
public sealed class Level : Component
{
    public required int number { get; init; }
    public required Label label { get; init; }
    public required Node lockimage { get; init; }

    public void StartLevel() => InitScript.Instance.OnLevelClicked(this, new LevelReachedEventArgs(number));

    protected override void OnStart()
    {
        if (Prefs.GetInt($"Score{number - 1}") > 0)
        {
            lockimage.Active = false;
            label.Text = $"{number}";
        }

        for (var star = LevelsMap._mapProgressManager.LoadLevelStarsCount(number); star > 0; star--)
        {
            Node[$"Star{star}"].Active = true;
        }
    }
}
