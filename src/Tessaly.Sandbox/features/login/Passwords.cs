using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>Turns passwords into salted hashes, which are all that is stored of them.</summary>
static class Passwords
{
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Rounds = 210_000;

    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Derive(password, salt)]);
    }

    public static bool Match(string password, string stored)
    {
        var bytes = Convert.FromBase64String(stored);
        return bytes.Length > SaltBytes
            && CryptographicOperations.FixedTimeEquals(Derive(password, bytes[..SaltBytes]), bytes.AsSpan(SaltBytes));
    }

    static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA512, HashBytes);
}
