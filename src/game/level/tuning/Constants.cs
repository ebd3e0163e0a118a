namespace Tumblewick.Consts;

/// <summary>The HTTP statuses that the network service tells apart.</summary>
public static class Constants
{
    public const int HttpResponseOk = 200;
    public const int HttpResponseOkPartial = 206;
    public const int HttpResponseNotModified = 304;
    public const int HttpResponseRangeNotSatisfiable = 416;
    public const int HttpResponseErrorUrlIsNull = -1001;
}
