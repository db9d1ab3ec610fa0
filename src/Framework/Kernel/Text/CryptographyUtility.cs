using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Maltrove.Utility;

/// <summary>Fingerprints that tell whether a text has changed. They protect nothing.</summary>
public static class CryptographyUtility
{
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    [SuppressMessage("Security", "CA5351", Justification = "A checksum, not a defence.")]
    public static string MD5(byte[] bytes) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
