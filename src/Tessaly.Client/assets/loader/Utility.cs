using System.Runtime.InteropServices;

namespace Tessaly.Client.Assets;

/// <summary>Small helpers for the content's files.</summary>
public static class Utility
{
    /// <summary>Names both the platform's folder on the content server and the manifest in it.</summary>
    public static string GetPlatformName() => GetPlatformForAssetBundles(RuntimeInformation.RuntimeIdentifier);

    /// <param name="runtime">A runtime identifier, such as "win-x64".</param>
    public static string GetPlatformForAssetBundles(string runtime) => runtime.Split('-')[0] switch
    {
        "win" => "Windows",
        "osx" => "OSX",
        "ios" => "iOS",
        "android" => "Android",
        "browser" => "WebGL",
        _ => "Linux",
    };

    public static string GetMD5(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(MD5Coder.ToMD5Bytes(file));

    /// <summary>Empty for a file that is not there or cannot be read.</summary>
    public static string GetMD5(string fileName)
    {
        try
        {
            return File.Exists(fileName) ? GetMD5(File.ReadAllBytes(fileName)) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return "";
        }
    }

    /// <summary>The file address of a folder, ending in a slash.</summary>
    public static string AddressOf(string folder) => new Uri(Path.GetFullPath(folder)).AbsoluteUri.TrimEnd('/') + "/";
}
