namespace Tumblewick;

public sealed partial class ReCallData
{
}
