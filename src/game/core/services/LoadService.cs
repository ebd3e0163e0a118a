namespace Tumblewick.Services;

public sealed partial class LoadService
{
}
