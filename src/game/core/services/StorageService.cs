namespace Tumblewick.Services;

public sealed class StorageService
{
    /// <summary>Where the partial download of an address is kept.</summary>
    public string TempPath(string url) =>
        Path.Combine(Directory.CreateDirectory(DataFolder.PathOf("Temp")).FullName, EncryptUtils.Md5Encrypt(url) + ".tmp");
}
