namespace Tessaly.Client.UI;

/// <summary>What the launch message box says and does.</summary>
public sealed class TipSimpleVo
{
    public string content { get; set; } = "";
    public TextAlign align { get; set; } = TextAlign.Center;
    public Action? onCancel { get; set; }
    public bool isHidCancel { get; set; }
}
