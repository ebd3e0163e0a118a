namespace Tumblewick.Configs;

public sealed partial class PassModel
{
}
