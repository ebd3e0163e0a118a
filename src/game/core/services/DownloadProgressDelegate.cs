namespace Tumblewick.Services;

/// <summary>The bytes of a response that have arrived, and its length; 0 if the server does not tell.</summary>
public delegate void DownloadProgressDelegate(string url, long downloaded, long length);
