namespace Tessaly.Client.Guide;

/// <summary>One step of a gentle guide.</summary>
[Pending]
public sealed class WeakTip_Vo
{
    public const string T_ToFarm = "tofarm";

    public List<string> nextTypes { get; } = [];
    public Action? openPanelFunc { get; set; }
    public bool isChangScene { get; set; }
}
