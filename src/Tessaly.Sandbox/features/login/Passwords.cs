using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>Turns passwords into salted hashes, which are all that is stored of them.</summary>
static class Passwords
{
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Rounds = 210_000;

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    public static string Join(byte[] salt, byte[] hash) => Convert.ToBase64String([.. salt, .. hash]);

    /// <summary>The salt and the hash of a stored password; no salt for one that is no stored password.</summary>
    public static (byte[]? Salt, byte[] Hash) Split(string stored)
    {
        var bytes = Convert.FromBase64String(stored);
        return bytes.Length > SaltBytes ? (bytes[..SaltBytes], bytes[SaltBytes..]) : (null, []);
    }

    public static bool Same(byte[] derived, byte[] hash) => CryptographicOperations.FixedTimeEquals(derived, hash);

    /// <summary>The slow part, which takes a good fraction of a second on purpose.</summary>
    public static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA512, HashBytes);
}
