namespace Tessaly.Client.UI;

/// <summary>The face and the colours of one kind of damage number.</summary>
[Wired]
public sealed class CustomFont
{
    public FontKind _font { get; set; } = FontKind.Title;
    public FontAsset? _material { get; set; }
}
