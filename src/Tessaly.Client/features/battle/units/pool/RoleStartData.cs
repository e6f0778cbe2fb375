namespace Tessaly.Client.Battle;

/// <summary>A unit template that the coming battle needs, so that one copy is made while it loads.</summary>
public sealed class RoleStartData
{
    public string assetBundle { get; set; } = "";

    /// <summary>The template's name in its bundle.</summary>
    public string abKey { get; set; } = "";
    public int pid { get; set; }

    /// <summary>The template is a hero's, whose skill effects are prepared too.</summary>
    public bool isPet { get; set; }
    public bool hasPetData { get; set; }

    public string key => field ??= GetKey(assetBundle, abKey);

    public static string GetKey(string assetBundle, string abKey) => $"{assetBundle}|{abKey}";
}
