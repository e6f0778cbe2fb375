namespace Tessaly.Engine.Animation;

/// <summary>
/// What a slot shows: a cut-out with its variants, in the colours of the skin it came from. It fits any rig's slot.
/// </summary>
public sealed class Attachment
{
    internal const string Plain = "";

    readonly Dictionary<string, Lazy<Sprite>> variants;
    readonly Lazy<Sprite>? plain;

    internal Attachment(Dictionary<string, Cutout> cutouts, Palette palette)
    {
        variants = cutouts.ToDictionary(entry => entry.Key, entry => new Lazy<Sprite>(() => entry.Value.Dyed(palette)));
        plain = variants.GetValueOrDefault(Plain);
    }

    /// <summary>A variant that this attachment lacks shows as the plain one.</summary>
    internal Sprite? SpriteOf(string? variant) => (variant is null ? plain : variants.GetValueOrDefault(variant) ?? plain)?.Value;
}
