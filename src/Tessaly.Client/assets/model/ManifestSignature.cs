using System.Security.Cryptography;
using System.Text;

namespace Tessaly.Client.Assets;

/// <summary>
/// The content build's signature on a version file, after its hashes, which the updater checks with the public key that
/// ships with the game. The hashes name the manifest and the lists, and the manifest the hash of every bundle, so the
/// signature vouches for all of them. The first entry names the manifest by MD5, as every reader of the file expects; as
/// MD5 lets a forger make another file of the same hash, the signature also covers the manifest's SHA-256, the fourth.
/// </summary>
public static class ManifestSignature
{
    /// <summary>The public key, in the package's own content beside the bundles.</summary>
    public const string PublicKeyFile = "content-key.pem";

    /// <summary>The entry that names the manifest by SHA-256.</summary>
    public const int ManifestSha256 = 3;

    const int SignedEntries = 4;

    public static string PublicKeyPath => Path.Combine(Package.DefaultFolder, PublicKeyFile);

    /// <summary>The version file's entries with the signature after them.</summary>
    public static string[] Sign(IReadOnlyList<string> hashes, ECDsa key) =>
        [.. hashes.Take(SignedEntries), Convert.ToBase64String(key.SignData(Message(hashes), HashAlgorithmName.SHA256))];

    /// <summary>The SHA-256 of a file, as the version file writes it.</summary>
    public static string Sha256Of(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file));

    /// <summary>Whether the fifth entry signs the four before it, by the key in that PEM text.</summary>
    public static bool IsSigned(IReadOnlyList<string> version, string publicKey)
    {
        if (version.Count <= SignedEntries || publicKey == "")
            return false;

        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(publicKey);
            var signature = Convert.FromBase64String(version[SignedEntries]);
            return key.VerifyData(Message(version), signature, HashAlgorithmName.SHA256);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return false;
        }
    }

    static byte[] Message(IReadOnlyList<string> hashes) => Encoding.UTF8.GetBytes(string.Join('\n', hashes.Take(SignedEntries)));
}
