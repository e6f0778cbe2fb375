using System.Text;

namespace Tessaly.Client.Net;

/// <summary>
/// Wraps the command and the parameters of a request as the servers expect them. It disguises, it does not protect.
/// </summary>
public static partial class MsgCoder
{
    public static bool isSecret { get; private set; } = true;

    public static string token => App.Settings.Get("keys", "token");

    public static string publicKey => App.Settings.Get("keys", "publicKey");

    /// <summary>While there is none, <see cref="token"/> serves.</summary>
    public static string? sectionKey { get; set; }

    public static void SetSectionKey(string? key) => sectionKey = key;

    public static void SetSecret(bool wraps) => isSecret = wraps;

    public static string encrypt(string data, string? sk) =>
        isSecret ? Base64Coder.ToBase64Str(Digest(sk) + Base64Coder.ToBase64Str(data)) : data;

    public static string decrypt(string data, string? sk) => isSecret ? Decode(Decode(data).Replace(Digest(sk), "")) : data;

    static string Digest(string? key) => MD5Coder.ToMD5Hash((key ?? token) + publicKey);

    static string Decode(string base64) => Encoding.UTF8.GetString(Base64Coder.FromBase64Str(base64));
}
