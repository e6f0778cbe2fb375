/*
 * Encodes text but decodes only as far as bytes, so a caller wanting text must apply UTF-8 itself.
 */
using System.Text;

namespace Tessaly.Client.Net;

/// <summary>Standard Base64 of UTF-8 text.</summary>
public static class Base64Coder
{
    public static string ToBase64Str(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static byte[] FromBase64Str(string text) => Convert.FromBase64String(text);
}
