namespace Tessaly.Client.Features.Forge;

/// <summary>What taking something apart gives back, and what agreeing to it does.</summary>
public sealed class TipForgeDecomposeConfirmVo
{
    public List<CommonCellData> data { get; set; } = [];
    public Action? OnConfirm { get; set; }

    /// <summary>For callers that want to hear of a refusal; the tip itself never runs it.</summary>
    public Action? OnCancel { get; set; }

    public void clear() => (data, OnConfirm, OnCancel) = ([], null, null);
}
