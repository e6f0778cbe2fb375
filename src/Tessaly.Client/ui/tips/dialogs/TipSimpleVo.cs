namespace Tessaly.Client.UI;

/// <summary>What the launch message box says and does.</summary>
public sealed class TipSimpleVo
{
    /// <summary>A heading for the message; the box keeps its own title and does not show it.</summary>
    public string title { get; set; } = "";

    public string content { get; set; } = "";
    public TextAlign align { get; set; } = TextAlign.Center;
    public Action? onCancel { get; set; }
    public bool isHidCancel { get; set; }

    /// <summary>Whether the button confirms rather than cancels. The box has one button either way, and does not ask.</summary>
    public bool isEnter { get; set; } = true;
}
