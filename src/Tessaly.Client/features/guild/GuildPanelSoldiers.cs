namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's page of mercenaries.</summary>
[Pending]
public sealed class GuildPanelSoldiers : Behaviour
{
    /// <summary>Opens the hero collection as the picker of a mercenary.</summary>
    public const string TypeSoldiers = "DespairSoldiers";
}
