/*
 * Plays a guild fight through its phases: preparing, fighting, ended, and preparing again.
 * OpenFight brings up the list, SetTeam forms teams while the fight is prepared, NextPhase moves
 * the fight on, and Attack plays one battle to a chosen end. The order matters, as an attack needs
 * teams set before the fighting begins, and thumbs-up belong to the results. After the steps, the
 * client's DataPort.guildFight and the screens are compared with the sandbox server's teams and
 * members.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class GuildFightJourneys
{
    [Journey]
    public void A_member_sets_three_teams_then_wins_one_attack_and_loses_another()
    {
        using var game = Developer();
        OpenFight(game).Portray("guild-fight-preparing");
        Assert.Equal(Port_GuildFight.Preparing, DataPort.guildFight.statusType);

        game.Tap("GuildFightList/btnMyTeam").WaitForView("GuildFightMyTeam").Wait(0.5f).Portray("guild-fight-my-teams-empty");
        // Nine heroes make three teams of three with no hero used twice; heroes at level 0 are
        // passed over.
        var heroes = DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).Take(9).Select(hero => hero.pid).ToList();
        // Team 1 takes heroes 1 to 3, team 2 skips three and takes 4 to 6, and team 3 takes 7 to
        // 9.
        for (var n = 1; n <= 3; n++)
            SetTeam(game, n, heroes.Skip((n - 1) * 3).Take(3));

        game.Portray("guild-fight-my-teams");
        // Sorted before comparing, so the order of the client's list does not matter.
        Assert.Equal([1, 2, 3], DataPort.guildFight.GetMyTeams().Select(team => team.teamid).Order());
        Assert.Equal(3, game.OnServer(player => player.All<GuildFightTeam>().Count));
        // The formation keeps the order in which the heroes were tapped.
        Assert.Equal(string.Join(',', heroes.Take(3)), DataPort.guildFight.GetMyTeams().Find(team => team.teamid == 1)?.formation);

        game.Tap("GuildFightMyTeam/btnClose").WaitUntilGone("GuildFightMyTeam");
        NextPhase(game, Port_GuildFight.Fighting).Portray("guild-fight-fighting");

        Attack(game, win: true);
        // The won attack is the only one so far, so the fallen enemy team is the one just beaten.
        var beaten = DataPort.guildFight.ListEnemyTeam.Find(team => team.IsAllDie);
        Assert.NotNull(beaten);
        // "is var" only names the value inside the expression and matches whatever it is, so the
        // empty text is not reached.
        Assert.Equal("0,0,0", game.OnServer(player => TeamOnServer(player, beaten.id).Blood is var blood ? string.Join(',', blood) : ""));

        Attack(game, win: false);
        var lost = DataPort.guildFight.GetMyTeams().Find(team => team.IsAllDie);
        Assert.NotNull(lost);
        // The same team is looked up by id on the server, to compare the name of whoever beat it.
        Assert.Equal(lost.beatname, game.OnServer(player => player.Get<GuildFightTeam>(team => team.Id == lost.id).Beatname));
        game.Tap("GuildFightList/btnMyTeam").WaitForView("GuildFightMyTeam").Wait(0.5f).Portray("guild-fight-my-teams-fighting");
        Assert.True(game.SeesText(Language.Get(23239)));
    }

    [Journey]
    public void After_the_fight_a_member_gives_a_thumbs_up_sees_who_gave_one_and_reads_the_ranking_and_awards()
    {
        using var game = Developer();
        var me = game.Account.Uid;
        OpenFight(game);
        NextPhase(game, Port_GuildFight.Fighting);
        NextPhase(game, Port_GuildFight.Ended).Portray("guild-fight-results");
        // The screen's isFailD must be true exactly when the server's war has 0 as its winner.
        Assert.Equal(game.OnServer(player => player.Use<GuildWars>().Current().Winner == 0), game.Find<GuildFightList>().isFailD);

        // Needs a cell from the player's own guild, but not the player's own, since the thumbs-up
        // goes to a fellow member.
        var fellow = Scenes.FindAll<GuildFightMenberShowCell>().First(cell => cell.isMy && cell.data?.uid != me);
        var uid = fellow.data?.uid ?? 0;
        game.TapAt(Game.PointOf(fellow.Object.Find("Good") ?? fellow.Object)).WaitForText(Language.Get(23234));
        game.WaitFor(() => DataPort.guild.GetMyMember()?.num == 1, 10, "the thumbs-up counted").Wait(1);
        // One thumbs-up leaves two marks: the giver's uid in the receiver's Thumbs, and a count of
        // 1 in the giver's own Num.
        Assert.Contains(me, game.Server.Run(world => Guilds.Row(world.Player(uid))?.Thumbs.ToList() ?? []));
        Assert.Equal(1, game.OnServer(player => Guilds.Row(player)?.Num));

        // Written on the server, as no other member gives the player a thumbs-up by themselves
        // here; the window should then list one.
        game.Change(player => Guilds.Row(player)!.Thumbs = [uid]);
        game.Tap("GuildFightList/btnGood").WaitForView("GuildFightGood").Wait(0.5f).Portray("guild-fight-thumbs");
        Assert.Equal("x1", game.TextOf("GuildFightGood/Number"));
        game.Tap("GuildFightGood/btnClose").WaitUntilGone("GuildFightGood");

        game.Tap("GuildFightList/btnRank").WaitForView("GuildFightRank").Wait(0.5f).Portray("guild-fight-ranking");
        // Guilds without a rank are left out of the expected count, as the ranking should not list
        // them.
        var ranked = game.Server.Run(world => world.Shared.All<Guild>().Count(guild => guild.Fightrank > 0));
        Assert.Equal(ranked, game.Find<GuildFightPanelRank>().listData?.Count);
        game.Tap("GuildFightRank/TabAward").Wait(0.5f).Portray("guild-fight-awards");
        Assert.True(game.SeesText(Language.Get(23228, 4, 10)));
        game.Tap("GuildFightRank/btnClose").WaitUntilGone("GuildFightRank");

        NextPhase(game, Port_GuildFight.Preparing);
        // Coming round to preparation opens a new fight, so its number goes from 1 to 2.
        Assert.Equal(2, game.Find<GuildFightList>().fightInfo?.num);
    }

    /// <summary>
    /// IsDeveloper is needed for the key that NextPhase presses.
    /// </summary>
    static Game Developer() =>
        Game.Start(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = true }).WaitFor("Guild_Click", 60).Wait(2);

    static Game OpenFight(Game game) => GuildFights.OpenFromHub(game.Tap("Guild_Click").WaitForView("GuildMain"));

    /// <summary>Ends the phase through the developer's key, and waits for the screen to show the next.</summary>
    static Game NextPhase(Game game, int phase) =>
        game.PressKey(Key.N).WaitFor(() => DataPort.guildFight.statusType == phase, 10, $"phase {phase}").Wait(1);

    /// <summary>
    /// Expects GuildFightMyTeam in view and leaves it there, so it can be called for one team after
    /// another.
    /// </summary>
    static void SetTeam(Game game, int number, IEnumerable<int> pids)
    {
        game.Tap($"GuildFightMyTeam/Team{number}/btnFormat").WaitForView("Formation").Wait(1);
        foreach (var pid in pids)
        {
            var name = DataPort.pet.GetUserPetPID(pid)?.BasePet.name ?? "";
            // The list is scrolled until the hero's name is in view, because a tap can only reach
            // what is shown.
            game.ScrollTo("Heroes/List", $"'{name}'").TapText(name);
        }

        // The window may close before the team has been saved, so the client's list of teams is
        // awaited too.
        game.Tap("Formation/btnComplete").WaitUntilGone("Formation")
            .WaitFor(() => DataPort.guildFight.GetMyTeams().Exists(team => team.teamid == number), 10, $"team {number}").Wait(0.5f);
    }

    /// <summary>Sends the first own team that stands against an enemy team that stands, and plays the fight out to a win or a loss.</summary>
    static void Attack(Game game, bool win)
    {
        // The pattern also drops cells without data, so only a standing enemy team is chosen.
        var target = Scenes.FindAll<GuildFightMenberCell>().First(cell => cell.data is { IsAllDie: false } && !cell.isMy);
        game.TapAt(Game.PointOf(target.Object.Find("Heroes/Hero0") ?? target.Object)).WaitForView("GuildFightToFight").Wait(0.5f);
        // Takes the lowest number among the own teams still standing, which is also the number in
        // the button's path. The caller must have at least one such team left.
        var own = DataPort.guildFight.GetMyTeams().Where(team => !team.IsAllDie).MinBy(team => team.teamid);
        game.Portray(win ? "guild-fight-attack" : "guild-fight-attack-again");
        game.Tap($"GuildFightToFight/Team{own?.teamid}/btnFight").WaitForStart();
        // The outcome is forced by defeating one side: the opponents for a win, the player's own
        // heroes for a loss.
        game.Defeat(() => win ? GameInfo.OpponentStageObjects : GameInfo.SelfSideStageObjects);
        game.WaitForResult(win ? "Victory!" : "Defeat").Wait(2).Picture(win ? "guild-fight-won" : "guild-fight-lost");
        game.TapText(Language.Get(44079)).WaitForView("GuildFightList").Wait(2);
    }

    /// <summary>
    /// Looks only among the away guild's teams of the current war, and throws if the id is not one
    /// of them.
    /// </summary>
    static GuildFightTeam TeamOnServer(Player player, int id) =>
        player.Use<GuildWars>().Teams(player.Use<GuildWars>().Current(), player.Use<GuildWars>().Current().Away).First(team => team.Id == id);
}
