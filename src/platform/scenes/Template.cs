namespace Tumblewick.Platform;

public sealed class Template
{
}
