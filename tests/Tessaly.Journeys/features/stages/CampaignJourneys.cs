using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>The first hour as a new player spends it: the tutorial, then the main way of the three chapters.</summary>
public sealed class CampaignJourneys
{
    const int FirstStage = 1011, EndOfTheWood = 1061, EndOfTheDunes = 2061, EndOfThePeaks = 3061;

    [Journey]
    [InlineData("Leon")]
    [InlineData("Elsa")]
    public void A_player_who_fills_the_team_and_spends_what_they_win_clears_all_three_chapters(string mainRole)
    {
        using var game = Campaign.FromTheTitleScreen(mainRole);
        var road = new Campaign(game, spends: true).PlayFrom(FirstStage, EndOfThePeaks);
        Assert.True(Campaign.IsCleared(EndOfThePeaks), road.Story);
    }

    [Journey]
    [InlineData("Leon")]
    [InlineData("Elsa")]
    public void A_main_role_who_goes_alone_and_spends_nothing_is_stopped_in_the_dunes_below_the_advised_power(string mainRole)
    {
        using var game = Campaign.FromTheTitleScreen(mainRole);
        var road = new Campaign(game, spends: false).PlayFrom(FirstStage, EndOfTheDunes);
        Assert.False(Campaign.IsCleared(EndOfTheDunes), road.Story);
        Assert.True(Campaign.IsCleared(EndOfTheWood), road.Story);
        Assert.All(road.Fights.Where(fight => !fight.IsWin), fight => Assert.True(fight.Power < fight.Advised, road.Story));
    }
}

/// <summary>One fight of the road: the stage, how it ended, and the power taken into it against the power advised.</summary>
sealed record CampaignFight(int Cid, bool IsWin, int Power, int Advised);

/// <summary>A player on the main way: fights each stage on auto, replays for levels, and between fights spends the bottles.</summary>
sealed class Campaign(Game game, bool spends)
{
    const string NewTitle = "TipTitle/btnOk", ArtifactEgg = "TipSuperEquip/Dimmer";
    const string NameAsked = "MissionResetName/btnSure";

    /// <summary>Seconds that a player reads a notice before the tap that closes it, which a hand that never stops closes none.</summary>
    const float Reading = 1;

    const int TriesAtAStage = 4, MostRaisesAtOnce = 12, FightAnywayText = 46020, ToTownText = 44036;

    static readonly Vector2 Middle = new(360, 640), Bottom = new(360, 65);

    readonly List<string> lines = [];

    public List<CampaignFight> Fights { get; } = [];

    /// <summary>What the player does where a new title's pop-up stands over a talk of the story, before the talk is heard out.</summary>
    public Action? OnTitleOverTalk { get; init; }

    /// <summary>The road so far, a fight a line, to say where it went wrong.</summary>
    public string Story => string.Join('\n', lines);

    public static Game FromTheTitleScreen(string mainRole, GameOptions? options = null)
    {
        var game = Game.Start(options).Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap($"btn{mainRole}").Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);
        new Pupil(game).PlayUntil(() => !TeachStepManage.IsTeach());
        return game.WaitFor(() => MainController.instance is not null).Wait(2);
    }

    /// <summary>Goes on until the last stage is cleared, or a stage has been lost a few times over.</summary>
    public Campaign PlayFrom(int first, int last)
    {
        for (var cid = first; cid != 0 && !IsCleared(last); cid = Db.Require<Base_copy>(cid).nextPass)
        {
            var stage = Db.Require<Base_copy>(cid);
            var tries = 0;
            while (!IsCleared(cid) && tries < TriesAtAStage)
            {
                while (DataPort.user.data.lv < stage.openLv)
                    Replay(PreviousOf(cid));

                // After a defeat, a round of the stage before brings experience and bottles.
                if (tries > 0)
                    Replay(PreviousOf(cid));

                Spend();
                tries++;
                Fight(cid);
            }

            if (!IsCleared(cid))
                break;
        }

        return this;
    }

    public static bool IsCleared(int cid) => DataPort.copy.GetCopyBuyID(cid) is { isPass: > 0 };

    public static int PreviousOf(int cid) => Db.All<Base_copy>($"nextPass={cid} and type=1").Single().id;

    void Replay(int cid)
    {
        Spend();
        Fight(cid);
    }

    void Fight(int cid)
    {
        // A gentle guide that a mission brings holds the story back, and the player takes the next mission up at its giver.
        if ((MainMissionState)MissionListController.MainMissionStatus() is MainMissionState.NotAccepted
            && DataPort.user.data.weakID != WeakTipManage.None && MissionListController.MainMission is { } next)
        {
            bool? isTaken = null;
            SocketController.api("Mission.ReceiveMission", new JsonValue { ["mid"] = next.mid, ["weakID"] = DataPort.user.data.weakID },
                _ => isTaken = true, (_, _) => isTaken = false);
            game.WaitFor(() => isTaken is not null, what: "the mission's giver").Wait(1);
            HearOut();
        }

        var power = User_pet.UserFightPower;
        game.OpenInCity("CopySelect", new Vo_CopySelect(cid)).WaitForView("ReadyFight").Wait(0.5f);
        HearOut();
        // A title's pop-up holds back the stage's talk, which starts once it is closed.
        while (game.Sees(NewTitle))
        {
            game.CloseNewTitles().Wait(0.5f);
            HearOut();
        }

        game.Tap("btnGoFight_Goto").Wait(1);
        if (spends && game.SeesText(Language.Get(FightAnywayText)))
            FillTheTeam();
        if (game.SeesText(Language.Get(FightAnywayText)))
            game.TapText(Language.Get(FightAnywayText));
        game.WaitForStart().PlayOnAuto();
        var isWin = GameInfo.isWin;
        if (!isWin)
            game.Picture($"campaign-lost-{cid}");
        game.WaitForResult(Language.Get(ToTownText)).Wait(1);
        HearOut();
        game.TapText(Language.Get(ToTownText));
        game.WaitFor(() => MainController.instance is not null && !GameInfo.isLoadFight).Wait(2);
        HearOut();
        var heroes = string.Join(' ', DataPort.pet.GetUserPetsForFight().Select(hero => $"{hero.pid}:{hero.lv}({string.Join(",", hero.Skills.Select(skill => skill.lv))})"));
        var advised = Db.Require<Base_copy>(cid).fightAdvice;
        Fights.Add(new(cid, isWin, power, advised));
        lines.Add($"{cid} {(isWin ? "won" : "lost")} at power {power} (advised {advised}), level {DataPort.user.data.lv}, heroes {heroes}");
    }

    /// <summary>Takes the game's advice, and brings along every hero who stays at home.</summary>
    void FillTheTeam()
    {
        game.TapText("Formation").WaitForView("Formation").Wait(1);
        var team = DataPort.pet.GetUserPetsForFight();
        foreach (var hero in DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0 && !team.Contains(hero)).Take(3 - team.Count))
            game.ScrollTo("Heroes/List", $"'{hero.BasePet.name}'").TapText(hero.BasePet.name).Wait(0.5f);
        game.TapText("Done").WaitUntilGone("Formation").Wait(0.5f).Tap("btnGoFight_Goto").Wait(1);
    }

    /// <summary>Reads what the town's people have to say, closes the tips of new levels, features and titles, and opens eggs.</summary>
    void HearOut()
    {
        for (var (glance, quiet) = (0, 0); glance < 80 && quiet < 4; glance++)
        {
            if (OnTitleOverTalk is not null && NpcTalkV2.isOpenIng && game.Sees(NewTitle))
                OnTitleOverTalk();

            // The second edition's talk may ask the player's name, which the player takes as the game suggests it.
            if (game.Sees(NameAsked))
            {
                if (game.Sees("MissionResetName/btnRandom"))
                    game.Tap("MissionResetName/btnRandom").Wait(0.5f);
                (quiet, _) = (0, game.Tap(NameAsked).WaitUntilGone(NameAsked).Wait(0.5f));
            }
            else if (NpcTalkV2.isOpenIng)
                (quiet, _) = (0, (game.Sees("NpcTalkV2/btn_Go") ? game.Tap("NpcTalkV2/btn_Go") : game.TapAt(Middle)).Wait(0.5f));
            else if (Tip_TeamLvUp.isOpenIng || TipOpenFunc.instance is not null)
                (quiet, _) = (0, game.Wait(Reading).TapAt(Bottom).Wait(0.5f));
            else if (game.Sees(NewTitle))
                (quiet, _) = (0, game.CloseNewTitles());
            else if (game.Sees(ArtifactEgg))
                (quiet, _) = (0, game.Tap(ArtifactEgg).Wait(0.5f));
            else
                (quiet, _) = (quiet + 1, game.Wait(0.4f));
        }
    }

    void Spend()
    {
        if (!spends)
            return;

        foreach (var hero in DataPort.pet.GetUserPetsForFight().Where(hero => hero.pid != DataPort.user.data.roleId))
            LevelUp(hero);
        foreach (var hero in DataPort.pet.GetUserPetsForFight())
            RaiseSkills(hero.pid);
    }

    /// <summary>Raises the lowest skill, as the skill pages ask, for as long as the points and the gold hold out.</summary>
    void RaiseSkills(int pid)
    {
        for (var raised = 0; raised < MostRaisesAtOnce; raised++)
        {
            var hero = DataPort.pet.GetUserPetPID(pid);
            // Only the main role learns skills with points; a hero's further skills come with stars.
            var canLearn = pid == DataPort.user.data.roleId;
            if (hero?.Skills.Where(skill => skill.lv < hero.lv && !skill.IsPassive && (canLearn || skill.lv > 0))
                    .MinBy(skill => skill.lv) is not { } lowest)
                return;

            var (command, parameters) = lowest.lv == 0
                ? ("Skill.UnlockRoleSkill", new JsonValue { ["sort"] = lowest.BSkill.sort })
                : ("Skill.UpdateSkillLv", new JsonValue { ["pid"] = pid, ["skillid"] = lowest.skillid });
            bool? isDone = null;
            SocketController.api(command, parameters, _ => isDone = true, (_, _) => isDone = false);
            if (game.WaitFor(() => isDone is not null, what: "the skill's reply").Wait(0.2f) is not null && isDone == false)
                return;
        }
    }

    void LevelUp(User_pet hero)
    {
        if (hero.lv >= DataPort.user.data.lv || !DataPort.item.GetAllExpBottle().Any(bottle => bottle.num > 0))
            return;

        game.Open("HeroUpExp", hero).Wait(0.5f);
        foreach (var (slot, iid) in BaseIDSet.ITEM_EXP_BOTTLE.Index())
        {
            if (DataPort.item.CountOf(iid) > 0 && HeroUpExpController.Instance?.checkLvMax() == false)
                game.CloseNewTitles().Hold($"{Heroics.Bottle}[{slot}]", 3);
        }

        game.CloseNewTitles().Tap("HeroUpExp/btnClose").WaitUntilGone("HeroUpExp");
    }
}
