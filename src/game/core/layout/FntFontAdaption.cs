namespace Tumblewick;

public sealed partial class FntFontAdaption : Component
{
}
