using System.Security.Cryptography;

namespace Tessaly.ContentBuild;

/// <summary>
/// The key that signs the version file. The setting <see cref="Setting"/> names the file of a release key, a PEM text of an
/// elliptic-curve private key. Without it the build signs with a development key of this machine, made once in a folder
/// beside the output, which is never committed; the package then carries that key's public half.
/// </summary>
public static class SigningKey
{
    public const string Setting = "TESSALY_CONTENT_KEY";

    const string DevelopmentKeyFile = "content-signing.pem";

    /// <summary>The key named by the setting, or else the development key kept beside this output folder.</summary>
    public static ECDsa For(string outputFolder)
    {
        var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(Environment.GetEnvironmentVariable(Setting) is { Length: > 0 } named
            ? named
            : DevelopmentKey(outputFolder)));
        return key;
    }

    static string DevelopmentKey(string outputFolder)
    {
        var path = Path.Combine(Path.GetFullPath(outputFolder) + "-keys", DevelopmentKeyFile);
        if (File.Exists(path))
            return path;

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        OutputFile.Write(path, System.Text.Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
        return path;
    }
}
