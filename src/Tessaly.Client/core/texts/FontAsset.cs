namespace Tessaly.Client.Core;

/// <summary>Gives one of the engine's faces a name under which code and texts can ask for it.</summary>
[Wired]
public sealed class FontAsset
{
    public FontKind Face { get; set; }
}
