namespace Tessaly.Client.Features.Pvp;

/// <summary>What the list of tournament teams opens with: 0 to set the teams, anything else to fight the qualifying.</summary>
public sealed class KOBFormationInfoData
{
    public int type { get; set; }

    public bool IsFight => type != 0;
}
