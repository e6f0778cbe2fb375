namespace Tessaly.Engine.Puppets;

/// <summary>Where a puppet's files, pictures and logs go: the game installs its own, which reads them from its bundles.</summary>
public interface IPuppetLoader
{
    byte[] LoadBytes(string path, string name);

    string LoadString(string path, string name);

    PuppetMesh LoadMesh(string path, string name);

    /// <summary>Gives the puppet its picture of that number.</summary>
    void LoadTexture(Puppet puppet, int no, string path, string name);

    void Log(string text);
}

/// <summary>The puppet kit's switches and its loader.</summary>
public static class PuppetKit
{
    /// <summary>Set once by the game before the first puppet loads.</summary>
    public static IPuppetLoader? Loader { get; set; }

    /// <summary>Logs what the puppets do.</summary>
    public static bool DebugLog { get; set; }

    /// <summary>Logs every touch.</summary>
    public static bool TouchLog { get; set; }

    /// <summary>Outlines the hit areas over the puppets.</summary>
    public static bool DrawHitAreas { get; set; }

    public static IPuppetLoader RequireLoader() =>
        Loader ?? throw new InvalidOperationException("The puppet kit has no loader yet.");

    public static void DebugWrite(string text)
    {
        if (DebugLog)
            Loader?.Log(text);
    }
}
