namespace Tumblewick.Driver;

/// <summary>An empty folder that goes away again. As a data folder, it carries a save from one run to the next.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumblewick").FullName;

    public void Write(string name, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
