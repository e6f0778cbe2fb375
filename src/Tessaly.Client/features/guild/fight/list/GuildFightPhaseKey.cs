namespace Tessaly.Client.Features.Guild;

/// <summary>With the developer switch, the key N on the guild-fight screen ends the sandbox's current phase and reloads.</summary>
public sealed class GuildFightPhaseKey : Behaviour
{
    protected override void OnFrame()
    {
        if (!App.IsDeveloper || !Input.WentDown(Key.N))
            return;

        SocketController.api("GuildFight.nextPhase", [], _ => GuildFightList.instance?.toOpen());
    }
}
