namespace Tessaly.Client.Features.Forge;

/// <summary>Lets the player pick materials.</summary>
[Pending]
public sealed class TipMaterial : Behaviour
{
    public Action<List<CommonCellData>>? onConfirmAddMaterial { get; set; }
}
