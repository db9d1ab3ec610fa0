using System.Text;
using Brisklane.Engine.Platform.Digests;

namespace Maltrove.Utility;

/// <summary>Fingerprints that tell whether a text has changed. They protect nothing.</summary>
public static class CryptographyUtility
{
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexStringLower(Md5.HashData(bytes));
}
