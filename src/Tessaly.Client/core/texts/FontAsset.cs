namespace Tessaly.Client.Core;

/// <summary>A lettering that code and texts can ask for by name: one of the engine's faces, and perhaps its colours.</summary>
[Wired]
public sealed class FontAsset
{
    public FontKind Face { get; set; }
    public Color? Color { get; set; }
    public Color? OutlineColor { get; set; }

    public void ApplyTo(Text text) =>
        (text.Font, text.Color, text.OutlineColor) = (Face, Color ?? text.Color, OutlineColor ?? text.OutlineColor);
}
