using System.Security.Cryptography;
using System.Text;

namespace Tessaly.Client.Assets;

/// <summary>
/// The content build's signature on a version file, after its three hashes, which the updater checks with the public key
/// that ships with the game. The hashes name the manifest and the lists, and the manifest the hash of every bundle, so the
/// signature vouches for all of them.
/// </summary>
public static class ManifestSignature
{
    /// <summary>The public key, in the package's own content beside the bundles.</summary>
    public const string PublicKeyFile = "content-key.pem";

    const int SignedEntries = 3;

    public static string PublicKeyPath => Path.Combine(Package.DefaultFolder, PublicKeyFile);

    /// <summary>The version file's entries with the signature after them.</summary>
    public static string[] Sign(IReadOnlyList<string> hashes, ECDsa key) =>
        [.. hashes.Take(SignedEntries), Convert.ToBase64String(key.SignData(Message(hashes), HashAlgorithmName.SHA256))];

    /// <summary>Whether the fourth entry signs the three before it, by the key in that PEM text.</summary>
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
