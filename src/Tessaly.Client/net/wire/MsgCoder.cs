using System.Text;

namespace Tessaly.Client.Net;

/// <summary>
/// Wraps the command and the parameters of a request as the servers expect them. It disguises, it does not protect.
/// </summary>
public static partial class MsgCoder
{
    static string? _sectionKey;

    public static bool isSecret { get; private set; } = true;

    public static string token => App.Settings.Get("keys", "token");

    public static string publicKey => App.Settings.Get("keys", "publicKey");

    /// <summary>The key that requests are wrapped with: <see cref="token"/> until another is set.</summary>
    public static string sectionKey { get => _sectionKey ?? token; set => _sectionKey = value; }

    public static void SetSectionKey(string? key) => _sectionKey = key;

    public static void SetSecret(bool wraps) => isSecret = wraps;

    public static string encrypt(string data, string? sk) =>
        isSecret ? Base64Coder.ToBase64Str(Digest(sk) + Base64Coder.ToBase64Str(data)) : data;

    public static string decrypt(string data, string? sk) => isSecret ? Decode(Decode(data).Replace(Digest(sk), "")) : data;

    static string Digest(string? key) => MD5Coder.ToMD5Hash((key ?? token) + publicKey);

    static string Decode(string base64) => Encoding.UTF8.GetString(Base64Coder.FromBase64Str(base64));
}
