namespace Tessaly.Client.Features.Bag;

/// <summary>Asks the player to spend an item.</summary>
[Pending]
public sealed class TipItemUseVo
{
    public string title2 { get; set; } = "";
    public string info { get; set; } = "";
    public string award { get; set; } = "";
    public int num { get; set; }
    public int hasNum { get; set; }
    public bool btnLowNumGrey { get; set; }
    public Action? onEnter { get; set; }
}
