namespace Tumblewick.Services;

public static partial class ServiceMgr
{
}
