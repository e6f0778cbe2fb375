using Tessaly.Client.Battle;
using Tessaly.Client.City;
using static Tessaly.Journeys.Errands;

namespace Tessaly.Journeys;

/// <summary>
/// The link is cut under each request of the way from the cover to a levelled hero, once before the server has heard it and
/// once after it has acted and before its answer is out. Each time the game carries on, by itself or through its prompt,
/// and client and server agree on what the player has, with nothing charged or granted twice.
/// </summary>
public sealed class CutLinkJourneys
{
    public static TheoryData<string, bool> LoginRequests => new()
    {
        { "World.hello", false }, { "World.hello", true },
        { "World.servers", false }, { "World.servers", true },
        { "World.enterZone", false }, { "World.enterZone", true },
        { SocketController.LoginCommand, false }, { SocketController.LoginCommand, true },
    };

    public static TheoryData<string, bool> PlayRequests => new()
    {
        { "Copy.goFight", false }, { "Copy.goFight", true },
        { "W.CL", false }, { "W.CL", true },
        { "Copy.endFight", false }, { "Copy.endFight", true },
        { "Pet.UpPetLv", false }, { "Pet.UpPetLv", true },
    };

    [Journey]
    [MemberData(nameof(LoginRequests))]
    public void The_login_gets_through_a_cut_link(string command, bool afterCarryingOut)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        game.WaitFor("Account.Start/btnEnter");
        var before = Holdings.OnServer(game);
        game.Server.CutLinkAt(command, afterCarryingOut);
        if (command is "World.hello" or "World.servers")
        {
            // They are asked as the cover comes up: the next start meets the cut.
            game.Restart(again => EnterDespiteTheCut(again, command, before));
            return;
        }

        EnterDespiteTheCut(game, command, before);
    }

    [Journey]
    [MemberData(nameof(PlayRequests))]
    public void A_stage_and_a_level_up_count_once_through_a_cut_link(string command, bool afterCarryingOut)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var before = Holdings.Of(game);
        var carriedOut = game.Server.CarriedOut.Count(done => done == command);
        game.Server.CutLinkAt(command, afterCarryingOut);

        if (command == "Pet.UpPetLv")
        {
            game.GiveSorrelABottle();
            Recover(game, () => game.Server.CarriedOut.Count(done => done == command) > carriedOut && !SocketServer.IsCalling);
            game.WaitUntilGone("HeroUpExp").Wait(2);
        }
        else
        {
            game.SetOutForTheStage();
            Recover(game, () => GameInfo.isStartFight);
            game.WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
            Recover(game, () => game.SeesText("Next stage"));
        }

        Assert.True(game.Server.IsTroubleSpent);
        Assert.Equal(carriedOut + 1, game.Server.CarriedOut.Count(done => done == command));
        var after = Holdings.Of(game);
        after.AssertAgrees();
        if (command == "Pet.UpPetLv")
        {
            Assert.True(after.Client.Heroes[Sorrel].CompareTo(before.Client.Heroes[Sorrel]) > 0);
            return;
        }

        // One win: its stamina once, its gold once, and one try of the day.
        var row = Db.Require<Base_copy>(StageId);
        Assert.Equal(before.Client.Gold + (long)row.gold, after.Client.Gold);
        Assert.Equal(before.Client.Stages[StageId].Num - 1, after.Client.Stages[StageId].Num);
        Assert.Equal(before.Client.Stamina - row.needAction, after.Client.Stamina);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_cut_while_the_game_looks_into_the_mailbox_counts_once(bool afterCarryingOut)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var before = Holdings.Of(game).Client.Heroes[Sorrel];
        game.Server.CutLinkAt("Pet.UpPetLv", afterCarryingOut);

        // The mailbox's look goes out behind the level-up, before the cut is noticed.
        game.GiveSorrelABottle();
        DataPort.mail.GetMails(null);
        Recover(game, () => game.Server.CarriedOut.Contains("Pet.UpPetLv") && !SocketServer.IsCalling);
        game.Wait(2);

        var after = Holdings.Of(game);
        after.AssertAgrees();
        Assert.True(after.Client.Heroes[Sorrel].CompareTo(before) > 0);
        Assert.Single(game.Server.CarriedOut, done => done == "Pet.UpPetLv");
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notice_of_a_new_level_comes_and_goes_through_a_cut_link(bool afterCarryingOut)
    {
        using var game = Game.OnStage(PlayerStart.Newcomer)
            .Change(player => (player.User.TeachID, player.User.Lv, player.User.OldLv, player.User.Exp) = (100, 2, 2, 25))
            .ShowCity()
            .Change(player => player.User.Lv = 5);
        game.Server.CutLinkAt("Main.UpOldLv", afterCarryingOut);

        // The server hears of the level as the player closes its notice.
        Assert.True(Tip_TeamLvUp.CheckOldLvUp(() => { }));
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng, 10, "the level at rest");
        game.Tap("TipTeamLvUp/btnOk");
        Recover(game, () => game.Server.CarriedOut.Contains("Main.UpOldLv") && !SocketServer.IsCalling);
        game.WaitUntilGone("TipTeamLvUp").Wait(1);

        Assert.True(game.Server.IsTroubleSpent);
        Assert.Equal(5, game.OnServer(player => player.User.OldLv));
        Assert.False(Tip_Block.instance is not null || MsgTimer.singleton is { isRun: true }, "The screen stays blocked.");
    }

    /// <summary>
    /// Stamina that has come back with time is credited by a renewal that the game asks by itself. Nothing hurries a renewal
    /// whose answer was lost with the link, but once the link is back it goes again at once, and its kept answer tells the
    /// player what the server credited: he does not wait a minute for the next renewal with less stamina than he has.
    /// </summary>
    [Journey]
    public void Stamina_credited_in_an_answer_lost_with_the_link_is_told_as_the_link_comes_back()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var cap = DataPort.pet.FindLevel(DataPort.user.data.lv)?.max_action ?? 0;
        var almostDue = (int)(Singleton.Instance.curServerTime - DataPort.BaseInit.renewActionTime + 20);
        game.Change(player => (player.User.Action, player.User.ActionTime) = (cap - 1, almostDue));
        int Links() => game.Logged.Count(entry => entry.Message.StartsWith(">> Connect to"));
        var links = Links();
        game.Server.CutLinkAt("Action.Renew", afterCarryingOut: true);

        game.WaitFor(() => game.Server.IsTroubleSpent, 60, "the renewal under the cut");
        Assert.Equal(cap, game.OnServer(player => player.User.Action));
        game.WaitFor(() => Links() > links && SocketServer.connected, 90, "the link to come back").Wait(1);
        Assert.Equal(cap, DataPort.user.data.action);
        Holdings.Of(game).AssertAgrees();

        game.Wait(150);
        Holdings.Of(game).AssertAgrees();
    }

    /// <summary>
    /// A paused fight stops the game's time, but not the wall clock by which a request runs out of time: a link cut under a
    /// request while the fight stands still is mended at the time-out, as anywhere else.
    /// </summary>
    [Journey]
    public void A_link_cut_while_the_fight_is_paused_is_mended_at_the_time_out()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.SetOutForTheStage().WaitForStart();
        FightPause.Pause(true, PauseType.Handle);
        int Links() => game.Logged.Count(entry => entry.Message.StartsWith(">> Connect to"));
        var (links, looks) = (Links(), 0);
        game.Server.CutLinkAt("Mail.MyMails", afterCarryingOut: true);

        SocketController.api("Mail.MyMails", [], _ => looks++);
        game.WaitFor(() => looks == 1, 20, "the look into the mailbox to be answered");
        game.WaitFor(() => !SocketController.loadingStatus(), 2, "the waiting sign to go");
        Assert.Equal(links + 1, Links());
        FightPause.Pause(false, PauseType.Handle);
    }

    [Journey]
    public void An_unanswered_level_up_asks_and_its_retry_brings_the_kept_answer()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var before = Holdings.Of(game).Client.Heroes[Sorrel];
        game.Server.WithholdAnswer("Pet.UpPetLv");

        // The clock runs on while the answer is awaited, into the time-out.
        NetChannel.HoldsClock = false;
        game.GiveSorrelABottle().WaitForText(LanguageCoverData.GetCover(SocketServer.WeakSignalText));
        NetChannel.HoldsClock = true;
        game.Wait(0.5f).Picture("link-weak-signal").Tap("TipDialogTop/btnEnter").WaitUntilGone("HeroUpExp").Wait(1);

        var after = Holdings.Of(game);
        after.AssertAgrees();
        Assert.True(after.Client.Heroes[Sorrel].CompareTo(before) > 0);
        Assert.Single(game.Server.CarriedOut, done => done == "Pet.UpPetLv");
    }

    /// <summary>
    /// One press of the cover's button leads into the town, whatever was cut on the way, and the server holds what it held
    /// before: logging in grants and charges nothing, however often it comes.
    /// </summary>
    static void EnterDespiteTheCut(Game game, string command, Side before)
    {
        const string play = "Account.Start/btnEnter";
        Recover(game, () => game.Sees(play));
        game.Tap(play);
        Recover(game, IsInTown);
        game.Wait(2);
        Assert.True(game.Server.IsTroubleSpent);
        // A login request lost with its link goes again under a new signature, and so may be carried out twice; it owns
        // nothing, and grants nothing again. The cover's greeting and its zones were also asked before the cut.
        var mostTimes = command is "World.hello" or "World.servers" ? 3 : 2;
        Assert.InRange(game.Server.CarriedOut.Count(done => done == command), 1, mostTimes);
        var after = Holdings.Of(game);
        after.AssertAgrees();
        Holdings.AssertAlike(before, after.Server);
    }

    static bool IsInTown() =>
        GameVO.status is GameStatus.InGame && Scenes.Find<UISceneLoader>() is null && MainController.instance is not null;

    /// <summary>Plays on until the game is where it should be, answering its retry prompt if it asks.</summary>
    /// <summary>
    /// An answer given again is the one given first, with the player as he was then: the next answer brings what changed
    /// since, so that the client is left with no older gold. Here the stamina's own request, the first to meet a new link,
    /// told everything and was lost with the link, and is answered again after the next link has told the gold granted since.
    /// </summary>
    [Journey]
    public void An_answer_given_again_leaves_the_client_with_the_player_as_he_is_now()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var answered = new HashSet<string>();
        Game Renew(string signature)
        {
            SocketController.api("ItemBuy.actionAddAuto", new() { [ServerCmd.SignatureKey] = signature }, _ => answered.Add(signature));
            return game.WaitFor(() => answered.Contains(signature) || !SocketServer.connected, 10, "the answer or the cut");
        }

        SocketServer.ReConnectE();
        game.WaitFor(() => SocketServer.connected, 10, "a new link").Step(2);
        var first = SigMaker.SigTime();
        game.Server.CutLinkAt("ItemBuy.actionAddAuto", afterCarryingOut: true);
        Renew(first).WaitFor(() => SocketServer.connected, 20, "the link again").Step(2);

        game.Change(player => player.User.Gold += 1000);
        Renew(first);
        Assert.Contains(first, answered);
        Renew(SigMaker.SigTime());

        // The first request and the last were carried out; the one sent again was only answered.
        Holdings.Of(game).AssertAgrees();
        Assert.Equal(2, game.Server.CarriedOut.Count(done => done == "ItemBuy.actionAddAuto"));
    }

    static void Recover(Game game, Func<bool> isThere)
    {
        for (var prompts = 0; !isThere(); prompts++)
        {
            game.WaitFor(() => isThere() || game.Sees("TipDialogTop/btnEnter"), 40, "recovery or a prompt");
            if (isThere())
                return;

            Assert.True(prompts < 3, "The prompt came back again and again.");
            game.Tap("TipDialogTop/btnEnter").Wait(1);
        }
    }
}
