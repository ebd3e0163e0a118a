namespace Tumblewick;

public sealed partial class CombineItemReCallData
{
}
