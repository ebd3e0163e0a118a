namespace Tumblewick;

public sealed partial class ChapterEndAnima : Component
{
}
