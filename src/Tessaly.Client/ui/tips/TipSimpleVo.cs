namespace Tessaly.Client.UI;

/// <summary>What the launch message box says and does.</summary>
[Pending]
public sealed class TipSimpleVo
{
    public string content { get; set; } = "";

    public Action? onCancel { get; set; }

    public bool isHidCancel { get; set; }
}
