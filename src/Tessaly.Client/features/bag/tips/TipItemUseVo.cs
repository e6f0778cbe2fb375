namespace Tessaly.Client.Features.Bag;

/// <summary>Asks the player to spend some of an item: how many, of how many owned.</summary>
public sealed class TipItemUseVo
{
    /// <summary>Not read by the tip.</summary>
    public TipDialogVoType type { get; set; }

    /// <summary>Empty for the usual title.</summary>
    public string title { get; set; } = "";

    public string title2 { get; set; } = "";
    public int num { get; set; }
    public int hasNum { get; set; }
    public string info { get; set; } = "";

    /// <summary>The award text of the item shown.</summary>
    public string award { get; set; } = "";

    /// <summary>Empty for the usual label.</summary>
    public string enterBtnName { get; set; } = "";

    public Action? onCancel { get; set; }
    public Action? onEnter { get; set; }

    /// <summary>Greys the confirm button out while fewer are owned than would be spent.</summary>
    public bool btnLowNumGrey { get; set; }
}
