using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tessaly.Journeys;

/// <summary>A copy of what the content server offers, which a journey may change or damage.</summary>
sealed class ServedCopy : IDisposable
{
    public ServedCopy()
    {
        var built = PathOf(Package.DefaultFolder, "");
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(built, file), File.ReadAllBytes(file));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tessaly-served-").FullName;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(Folder, name));

    public void Write(string name, byte[] bytes)
    {
        new FileInfo(PathOf(Folder, name)).Directory?.Create();
        File.WriteAllBytes(PathOf(Folder, name), bytes);
    }

    /// <summary>Publishes a new version of a bundle, with one more text in it.</summary>
    public void Patch(string name, string asset, string text)
    {
        var bundle = BundleFile.Read(Read(name));
        bundle.TryAdd(TextAsset.Kind, asset, () => Encoding.UTF8.GetBytes(text));
        var file = BundleFile.Write(bundle);
        Write(name, file);

        var platform = Utility.GetPlatformName();
        var entries = BundleFile.Read(Read(platform)).LoadAll<BundleManifest>()[0].Entries
            .Select(entry => entry.Name == name ? entry with { Hash = BundleHash.Of(file) } : entry);
        Write(platform, BundleFile.Write(new BundleManifest(entries).ToBundle()));
        SetVersion(0, Utility.GetMD5(Read(platform)));
        SetVersion(ManifestSignature.ManifestSha256, ManifestSignature.Sha256Of(Read(platform)));
    }

    /// <summary>
    /// Offers another manifest that the version file names by its MD5 alone, signed, as a forger's file of the same MD5
    /// would stand there.
    /// </summary>
    public void ForgeManifest(byte[] forged)
    {
        Write(Utility.GetPlatformName(), forged);
        SetVersion(0, Utility.GetMD5(forged));
    }

    /// <summary>Publishes a size table with only this entry.</summary>
    public void ClaimSize(string name, int bytes)
    {
        var table = new Bundle(UpdateFiles.Sizes);
        table.TryAdd(TextAsset.Kind, UpdateFiles.Sizes, () => Encoding.UTF8.GetBytes($$"""{"{{name}}":{{bytes}}}"""));
        Write(UpdateFiles.Sizes, BundleFile.Write(table));
        SetVersion(1, $"{BundleHash.Of(Read(UpdateFiles.Sizes))}");
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Changes a hash of the version file, and signs it again as the content build would.</summary>
    void SetVersion(int entry, string value)
    {
        var version = JsonSerializer.Deserialize<string[]>(Read(UpdateFiles.Version)) ?? [];
        version[entry] = value;
        using var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(SigningKeyPath));
        Write(UpdateFiles.Version, JsonSerializer.SerializeToUtf8Bytes(ManifestSignature.Sign(version, key)));
    }

    /// <summary>The key that the content build signed with: the one its setting names, or this machine's development key.</summary>
    static string SigningKeyPath => Environment.GetEnvironmentVariable("TESSALY_CONTENT_KEY") is { Length: > 0 } named
        ? named
        : Path.Combine(Package.DefaultFolder + "-keys", "content-signing.pem");

    static string PathOf(string content, string name) =>
        Path.Combine(content, UpdateFiles.ServedFolder, Utility.GetPlatformName(), name);
}
