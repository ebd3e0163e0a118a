/*
 * Hashes text or a file's content through one shared helper, so both come out in the same form and
 * can be compared.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tumblewick.Utilities;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
[SuppressMessage("Security", "CA5351", Justification = "Names temporary files and spots broken downloads; the update list is written in MD5.")]
public static class EncryptUtils
{
    /// <summary>
    /// Null and empty text give an empty string, not the digest of zero bytes.
    /// </summary>
    public static string Md5Encrypt(string? input) => string.IsNullOrEmpty(input) ? "" : Digest(Encoding.UTF8.GetBytes(input));

    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            return Digest(File.ReadAllBytes(fileName));
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            // Callers need to catch only IOException for these failures; the cause stays as the
            // inner exception.
            throw new IOException("GetMD5HashFromFile() fail,error:" + exception.Message, exception);
        }
    }

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
