namespace Tessaly.Client.Features.Forge;

/// <summary>What taking something apart gives back, and what agreeing to it does.</summary>
[Pending]
public sealed class TipForgeDecomposeConfirmVo
{
    public List<CommonCellData> data { get; set; } = [];
    public Action? OnConfirm { get; set; }
}
