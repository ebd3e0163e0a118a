namespace Tumblewick;

/// <summary>A level's text cannot be read. The message says where, and what is wrong.</summary>
public sealed class LevelFormatException(string message, Exception? cause = null) : FormatException(message, cause);
