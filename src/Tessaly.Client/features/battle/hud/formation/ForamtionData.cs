namespace Tessaly.Client.Battle;

/// <summary>What the formation view is opened with.</summary>
public sealed class ForamtionData
{
    public FormationType curFormationType { get; set; }

    /// <summary>Empty hides the line.</summary>
    public string recommendPower { get; set; } = "";

    /// <summary>None keeps the view's own background.</summary>
    public Sprite? bgFight { get; set; }

    public GuildFightData? guildFightData { get; set; }
    public KOBFormationData? kobFormationData { get; set; }
}

/// <summary>One of the several teams that a player keeps for a contest.</summary>
public abstract class TeamFormationData
{
    public int curTeam { get; set; }

    /// <summary>The id of the hero in each slot as it is stored; "0" for an empty one.</summary>
    public string[] strPet { get; set; } = [];

    /// <summary>The heroes on offer, without those of the player's other teams.</summary>
    public List<User_pet> listUserPetG { get; set; } = [];
}

/// <summary>A team for a guild fight.</summary>
public sealed class GuildFightData : TeamFormationData;

/// <summary>A team for the tournament.</summary>
public sealed class KOBFormationData : TeamFormationData;
