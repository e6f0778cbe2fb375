namespace Tessaly.Client.UI;

/// <summary>What the reward dialog shows. Texts that are left empty stay as its template has them.</summary>
public sealed class TipDialogAwardVO
{
    public string strTitle { get; set; } = "";
    public string txtInfo { get; set; } = "";
    public string award { get; set; } = "";

    /// <summary>The caller's own note; the dialog does not show it.</summary>
    public string info { get; set; } = "";

    /// <summary>Runs when the dialog is closed.</summary>
    public Action<TipDialogAwardVO>? callBack { get; set; }
}
