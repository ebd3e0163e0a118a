namespace Tumblewick;

/// <summary>Lets the title's clip call the character in.</summary>
public sealed class ChapterEndAnima : Component
{
    public void PlayDianZanAnima() => CharAnimForMap.Instance.PlayDianZanAnima();
}
