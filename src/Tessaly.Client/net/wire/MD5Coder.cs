using System.Security.Cryptography;
using System.Text;

namespace Tessaly.Client.Net;

/// <summary>The MD5 digests that the protocol asks for. They protect nothing.</summary>
public static class MD5Coder
{
    public static string ToMD5Hash(string text) => Convert.ToHexStringLower(ToMD5Bytes(Encoding.UTF8.GetBytes(text)));

    public static byte[] ToMD5Bytes(ReadOnlySpan<byte> bytes) => MD5.HashData(bytes);
}
