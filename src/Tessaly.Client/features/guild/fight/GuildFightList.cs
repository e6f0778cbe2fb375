namespace Tessaly.Client.Features.Guild;

/// <summary>The screen of the guild fight.</summary>
[Pending]
public sealed class GuildFightList : Behaviour
{
    public static GuildFightList? instance { get => field.Alive(); set; }
}
