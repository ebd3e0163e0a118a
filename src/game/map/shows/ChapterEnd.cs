namespace Tumblewick;

public sealed partial class ChapterEnd : Component
{
}
