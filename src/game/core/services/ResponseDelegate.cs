namespace Tumblewick.Services;

/// <summary>The end of a request. Without any response there is no body, the status is -1 and the address is empty.</summary>
public delegate void ResponseDelegate(byte[]? response, int statusCode, bool isSuccess, string url);
