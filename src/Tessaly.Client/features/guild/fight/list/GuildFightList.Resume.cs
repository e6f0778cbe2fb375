namespace Tessaly.Client.Features.Guild;

// An attack of the player's that was left unfinished, as the fight phase opens.
public sealed partial class GuildFightList
{
    const int TimeUpText = 23223, ResumeText = 23224, NoOpponentText = 31049;

    public void tipFight()
    {
        if (Port.statusType != Port_GuildFight.Fighting || Port.AgainFight() is not [var own, var enemy])
            return;

        if (own.isfight && own.starttime - Now <= 0)
        {
            DataPort.tip.ViewAnswer(Language.Get(TimeUpText), () => unlockFight(own.id), () => unlockFight(own.id));
            return;
        }

        DataPort.tip.ViewAnswer(Language.Get(ResumeText), () => Resume(own, enemy), () => unlockFight(own.id));
    }

    /// <summary>Lets an unfinished attack go; what the server answers changes nothing here.</summary>
    public void unlockFight(int myid) => SocketController.api("GuildFight.ask", new() { ["id"] = myid, ["type"] = 0 }, _ => { });

    static void Resume(User_guild_fight_team own, User_guild_fight_team enemy) =>
        SocketController.api("GuildFight.ask", new() { ["id"] = own.id, ["type"] = 1 }, reply => StartFrom(reply, own, enemy));

    /// <summary>Starts the battle with the opponent that a reply brings, or says that there is none.</summary>
    public static void StartFrom(JsonValue reply, User_guild_fight_team own, User_guild_fight_team enemy)
    {
        if (reply.Get("players") is not { } players)
        {
            DataPort.tip.ViewSysText(NoOpponentText);
            return;
        }

        var opponent = new FightPlayerVO();
        opponent.SetData(players, FightStartTypeEnum.Guild);
        Port.GoToFight(own, enemy, opponent);
    }
}
