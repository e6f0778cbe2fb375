using System.Text;
using System.Text.RegularExpressions;
using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>Reads the puppets' files, pictures and voices out of loaded bundles, by the names their model files use.</summary>
public static partial class FileManager
{
    /// <summary>The folder that a model file puts before its voices' names.</summary>
    public const string SoundFolder = "sounds/";

    const string ShapeOrMotionSuffix = ".bytes", JsonSuffix = ".json";

    /// <summary>
    /// The bytes of a file as its bundle keeps it: a shape ("moc") or a motion ("mtn") with ".bytes" added, any other
    /// dotted name with ".json" added, and a name without a dot as it is.
    /// </summary>
    public static byte[] LoadBin(string path, string name) =>
        LoadManager.GetBundleAsset<TextAsset>(path, BundledName(name))?.Bytes
            ?? throw new InvalidOperationException($"\"{path}\" has no file \"{BundledName(name)}\".");

    /// <summary>The name that a bundle keeps a puppet's file under, by the second of its dotted parts.</summary>
    public static string BundledName(string name)
    {
        var parts = name.Split('.', StringSplitOptions.RemoveEmptyEntries);
        var suffix = parts.Length < 2 ? "" : parts[1] is "moc" or "mtn" ? ShapeOrMotionSuffix : JsonSuffix;
        return name + suffix;
    }

    public static string LoadString(string path, string name) => Encoding.UTF8.GetString(LoadBin(path, name));

    public static Sprite? LoadTexture(string path, string name) => LoadManager.GetBundleAsset<Sprite>(path, name);

    /// <summary>A voice by its file's name without its folder and ".mp3"; none, with the error logged, when it cannot be read.</summary>
    public static AudioClip? LoadAssetsSound(string bundle, string name)
    {
        PuppetKit.DebugWrite("Load voice : " + bundle + name);
        try
        {
            return LoadManager.GetBundleAsset<AudioClip>(bundle, WithoutSuffix(getFilename(name), ".mp3"));
        }
        catch (IOException error)
        {
            Log.Error(error.ToString());
            return null;
        }
    }

    public static TextAsset? LoadTextAsset(string path) => Package.Resources.Load<TextAsset>(path);

    /// <summary>The part after the last "/".</summary>
    public static string getFilename(string url) => UpToLastSlash().Replace(url, "");

    /// <summary>Everything up to and including the last "/".</summary>
    public static string getDirName(string url) => DirectoryAndName().Replace(url, "$1");

    public static string WithoutSuffix(string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name;

    [GeneratedRegex(".*/")]
    private static partial Regex UpToLastSlash();

    [GeneratedRegex("(.*/)(.+)")]
    private static partial Regex DirectoryAndName();
}
