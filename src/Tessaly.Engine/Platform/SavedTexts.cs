using System.Security.Cryptography;
using System.Text.Json;

namespace Tessaly.Engine.Platform;

/// <summary>
/// Texts by key that are kept in one JSON file, in the clear or sealed. Without a file they live in memory only.
/// </summary>
sealed class SavedTexts
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly string? path;
    readonly FileSeal? seal;
    readonly Dictionary<string, string?> values = [];
    bool isChanged;

    public SavedTexts()
    {
    }

    public SavedTexts(string path, FileSeal? seal = null)
    {
        this.path = path;
        this.seal = seal;
        try
        {
            if (File.Exists(path))
                values = Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or CryptographicException)
        {
            Log.Warning($"{path} is damaged. It is kept as {SafeFile.SetAside(path)}, and a new one is begun.");
        }
    }

    /// <summary>Null stands for no entry, both ways.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            isChanged |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    /// <summary>Writes the file if anything changed. After a failure the next change tries again.</summary>
    public void Save()
    {
        if (!isChanged || path is null)
            return;

        isChanged = false;
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
            SafeFile.Write(path, seal?.Close(json) ?? json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be saved. {error.Message}");
        }
    }

    Dictionary<string, string?> Decode(byte[] file) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(seal?.Open(file) ?? file) ?? throw new JsonException();
}
