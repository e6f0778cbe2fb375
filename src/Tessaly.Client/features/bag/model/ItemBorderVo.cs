namespace Tessaly.Client.Features.Bag;

/// <summary>The pictures that frame an item cell of one quality.</summary>
[Wired]
public sealed class ItemBorderVo
{
    public Sprite? border { get; set; }

    /// <summary>The frame of a fragment.</summary>
    public Sprite? borderChip { get; set; }

    public Sprite? shine { get; set; }
}
