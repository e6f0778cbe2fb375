using System.Security.Cryptography;

namespace Tessaly.Engine.Platform;

/// <summary>Encrypts a file as nonce, tag and body (AES-GCM), under a random key that is made on first use.</summary>
sealed class FileSeal(string keyPath)
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    public byte[] Close(byte[] plain)
    {
        var file = new byte[HeaderSize + plain.Length];
        var nonce = file.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(ReadKey() ?? MakeKey(), TagSize);
        cipher.Encrypt(nonce, plain, file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize));
        return file;
    }

    /// <exception cref="CryptographicException">The file was altered, or its key is gone.</exception>
    public byte[] Open(byte[] file)
    {
        if (file.Length < HeaderSize || ReadKey() is not { } key)
            throw new CryptographicException();

        var plain = new byte[file.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize), plain);
        return plain;
    }

    byte[]? ReadKey() => File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeySize } key ? key : null;

    byte[] MakeKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        SafeFile.Write(keyPath, key);
        return key;
    }
}
