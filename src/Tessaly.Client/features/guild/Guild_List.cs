namespace Tessaly.Client.Features.Guild;

/// <summary>The guilds that a player can join.</summary>
[Pending]
public sealed class Guild_List : Behaviour
{
    public static bool Show(object? data) => false;
}
