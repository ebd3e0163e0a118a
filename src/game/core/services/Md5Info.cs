namespace Tumblewick;

/// <summary>A file of the update list: its digest, and its name under the data folder.</summary>
public sealed record Md5Info(string md5, string filePath);
