/*
 * Handles what the player can do on the ladder screen and sends the matching server requests, as
 * the other half of the controller that draws it. A fight goes from a cell's tap through the
 * checks for remaining challenges and formation to the ready request, whose reply becomes the
 * battle data for the scene. Replies can arrive after the view has gone, so work on this view goes
 * through Alive() first. The time fields and the waiting flag hold back repeated taps.
 */
namespace Tessaly.Client.Features.Pvp;

// The ladder's actions: challenges, purchases, refreshes, sweeps, the season's countdown and the buttons to other views.
public sealed partial class LadderController
{
    const int SettlingText = 23058, BuyQuestionText = 233, BuyText = 25008, TopVipText = 25006;
    const int VipQuestionText = 25004, VipText = 25005, RechargeQuestionText = 25009, RechargeText = 25010;
    const int RefreshWaitText = 25003, NoChallengesText = 25001, SeasonEndsText = 293;
    const string NoHeroesTip = "Ladder/NoHeroes";
    const string SettlingKey = "Ladder";

    /// <summary>
    /// Kept in a field because the formation check can come between the tap and the request, and
    /// AskToFight takes no argument.
    /// </summary>
    string ChanglleUID = "";
    /// <summary>
    /// Shared by challenges and the record button, so a tap on one holds back the other within the
    /// same second. The start value of -1 lets the first tap through even at time 0.
    /// </summary>
    long currTime = -1;
    long lastInfoTime = -1;
    bool _isWaiting;
    /// <summary>
    /// Set once the season's end has been noticed, so that the ticks that follow don't send the
    /// same request again; OnInitLadder clears it.
    /// </summary>
    bool isTimeJava;

    static long Now => Singleton.Instance.curServerTime;

    /// <summary>A challenge tap of an opponent's cell, by the opponent's uid; one a second is heard.</summary>
    public void OnClickChallenge(string uid)
    {
        if (Now - currTime < 1)
            return;

        currTime = Now;
        if (!DataPort.ladder.isCanChanglle())
        {
            OnClickBtnAddChangeChallenge();
            return;
        }

        ChanglleUID = uid;
        // On false the fight is asked for here; on true the next step is left to the two
        // callbacks, which open the formation or ask to fight.
        if (!PetPort.StartFightCheckFormation(FormationType.LADDER, OnClickSetFormation, AskToFight))
            AskToFight();
    }

    void AskToFight()
    {
        if (DataPort.func.CheckRefreshTime(SettlingKey))
        {
            DataPort.tip.ViewSysText(SettlingText);
            return;
        }

        SocketController.api("Ladder.ReadyFight", new() { ["puid"] = ChanglleUID }, reply => this.Alive()?.OnReadyFight(reply));
    }

    void OnReadyFight(JsonValue reply)
    {
        var opponent = new FightPlayerVO();
        foreach (var player in reply.Get("players")?.Rows ?? [])
            opponent.SetData(player, FightStartTypeEnum.Ladder);

        var mine = OwnLadderTeam;
        var vo = new FightVo_Ladder
        {
            fightType = FightType.LADDER,
            list_userPet_my = ShownHeroes(mine),
            list_userPet_enemy = ShownHeroes(opponent.listUserPets),
            name_my = DataPort.user.data.name,
            name_enemy = opponent.name,
            fight_enemy = opponent.fight,
            awardsDrop = reply.Text("halfAward").ToArray('&'),
            rid = DataPort.ride.GetEquipedUserRide(FormationType.LADDER, -1)?.rid ?? 0,
        };
        vo.fight_my = vo.list_userPet_my.Sum(hero => hero.FightPower);
        if (Reserves(mine) is { Count: > 0 } myBackup)
            vo.myBackup = myBackup;
        if (Reserves(opponent.listUserPets) is { Count: > 0 } enemyBackup)
            vo.enemyBackup = enemyBackup;

        // Must stay ahead of the bonuses and the scene: a side without a hero on the shown places
        // ends here with a tip, even if it has reserves.
        if (vo.list_userPet_my.Count == 0 || vo.list_userPet_enemy.Count == 0)
        {
            DataPort.tip.ViewSys(Language.Get(NoHeroesTip));
            return;
        }

        var bonuses = new FightLadderPropertyData();
        bonuses.SetData(new FightBonuses(DataPort.user.data.plv));
        DataPort.fightProperty.Add(Role_Const.Role, FightStartTypeEnum.Ladder, bonuses);
        startFightGame(vo);
    }

    public void startFightGame(FightVo_Ladder vo)
    {
        DataPort.titleRecevie.Close();
        GameInfo.LoadBattleScene(vo);
    }

    [Handler]
    public void OnClickBtnAddChangeChallenge()
    {
        var ladder = DataPort.ladder;
        // Nothing can be bought while a challenge is left, and without the ladder record there is
        // no price to ask.
        if (ladder.isCanChanglle() || ladder.userLadder is not { } record)
            return;

        if (ladder.isCanAddCountChanglle())
        {
            DataPort.tip.ViewDialog(new TipDialogVo
            {
                type = TipDialogVoType.RICH,
                content = Language.Get(BuyQuestionText, Func.Obj2StringNumber(record.addCountPrice), Func.Obj2StringNumber(record.addCount)),
                enterContent = Language.Get(BuyText),
                icon = "spar",
                num = Func.Obj2StringNumber(record.addCountPrice),
                isAnswer = true,
                onEnter = Purchase,
            });
            return;
        }

        // Looks up the row after the player's own VIP level: at level 5 it asks for 6, and no row
        // means that there is no higher level to offer.
        if (DataPort.vip.SelectFirstBase(DataPort.user.data.vip + 1) is null)
        {
            DataPort.tip.ViewSysText(TopVipText);
            return;
        }

        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = Language.Get(VipQuestionText),
            enterBtnName = Language.Get(VipText),
            isAnswer = true,
            onEnter = () => MainController.OpenUI(UIViewName.VIP, isAdd: true),
        });
    }

    void Purchase()
    {
        // The balance is checked on confirming, not when the question opens, so it is judged as it
        // stands at that moment.
        if (!DataPort.ladder.isSparEnough())
        {
            DataPort.tip.ViewAnswerGo(Language.Get(RechargeQuestionText), Language.Get(RechargeText),
                () => MainController.OpenUI(UIViewName.CHARGE));
            return;
        }

        SocketController.api("Ladder.BuyCount", null, reply =>
        {
            // The shared record and the red marks are updated even if the view has gone; the texts
            // and buttons need it alive.
            DataPort.ladder.userLadder?.SetData(reply);
            DataPort.redMessage.Update(RedMessageEvent.COPY_ACT_LADDER, RedMessageEvent.COPY_ACT);
            if (this.Alive() is not { } view)
                return;

            view.UIUpdateBaseInfo();
            view.UpdateButtons();
        });
    }

    [Handler]
    public void OnClickChangeChallenge()
    {
        if (_isWaiting)
        {
            DataPort.tip.ViewSysText(RefreshWaitText);
            return;
        }

        _isWaiting = true;
        // The wait starts even when no challenge is left and no request follows; OnBeforeHide
        // cancels this call.
        CallLater(Port_Ladder.DELAY_REFRESH_TIME, EndRefreshWait);
        if (!DataPort.ladder.isCanChanglle())
            return;

        SocketController.api("Ladder.RefreshPlayer", null, reply =>
        {
            DataPort.ladder.refreshPlayers(reply);
            this.Alive()?.UpdateUIChangllePlayers();
        });
    }

    void EndRefreshWait() => _isWaiting = false;

    /// <summary>The sweep of the weakest opponent, whom VIP players beat without a fight.</summary>
    public void OnClickSweep(string uid)
    {
        if (!DataPort.ladder.isCanChanglle())
        {
            DataPort.tip.ViewSysText(NoChallengesText);
            return;
        }

        // No battle runs: the sweep is sent as a finished, won fight. The second request, sent
        // once the awards are shown, makes the view redraw.
        SocketController.api("Ladder.fightEnd", new() { ["puid"] = uid, ["isWin"] = 1, ["isRaids"] = 1 }, reply =>
        {
            DataPort.tip.ViewAwardList(SweepAwards(reply.Text("data")));
            SocketController.api("Ladder.InitLadder", null, _ => this.Alive()?.OnInitLadder());
        });
    }

    /// <summary>The awards of a sweep's "data": its third item, and the fourth too when spar was won.</summary>
    public static string SweepAwards(string data)
    {
        // For "a,b,spar_5,honour_3" the result is "spar_5,honour_3"; "a,b,honour_3" gives
        // "honour_3", and fewer than three items give an empty string.
        var items = data.Split(',');
        var third = items.ElementAtOrDefault(2) ?? "";
        return data.Contains("spar") && items.Length > 3 ? $"{third},{items[3]}" : third;
    }

    void SeasonTick()
    {
        if (isTimeJava || DataPort.ladder.user_ladder_show is not { } season)
            return;

        // With et at 1000 and the time at 910, 90 seconds are shown; at 1000 none are left and the
        // ladder is asked for anew.
        var left = season.et - Now;
        if (left < 1)
        {
            isTimeJava = true;
            SocketController.api("Ladder.InitLadder", null, _ => this.Alive()?.OnInitLadder());
            return;
        }

        txt_leastTime?.Value = Language.Get(SeasonEndsText, Func.dateFormat("d/h/m/s", left));
    }

    [Handler]
    public void OnClickBtnShop() => MainController.OpenUI(UIViewName.EXCHANGE, FrontCanvas,
        new ExchangeOpenVO { typeOpen = Exchange.TYPE_LADDER, typeCloseToMain = false, typeData = "" });

    [Handler]
    public void OnClickBtnRule()
    {
        // Both ranks fall back to 0 without a record; LadderInstructionCell reads them under these
        // keys.
        var ladder = DataPort.ladder.userLadder;
        UIViewSwitcher.LoadToState(FrontCanvas, UIViewName.LADDER_INSTRUCTION, ViewState.Show,
            new JsonValue { ["oldMaxRank"] = ladder?.oldMaxRank ?? 0, ["rank"] = ladder?.rank ?? 0 });
    }

    [Handler]
    public void OnClickBtnRankList() => MainController.OpenUI(UIViewName.RANKING, data: RankType.Pk);

    [Handler]
    public void OnClickBtnBattleRecord()
    {
        if (Now <= currTime)
            return;

        currTime = Now;
        // The raw reply is passed on as the view's data, where LadderFightRecordController.getData
        // picks it up.
        SocketController.api("Ladder.getRecord", null, reply =>
            UIViewSwitcher.LoadToState(FrontCanvas, UIViewName.LADDER_FIGHT_RECORD, ViewState.Show, reply));
    }

    /// <summary>A tap on an opponent's hero: the other player's card, one a second.</summary>
    public void OnClickPlayerInfo(LadderPlayerChallengeVo vo)
    {
        if (Now - lastInfoTime < 1)
            return;

        lastInfoTime = Now;
        // A uid that isn't a whole number within the int range is sent as 0, while the card keeps
        // the uid as text.
        SocketController.api("Chat.GetChatPlayerData", new() { ["ouid"] = int.TryParse(vo.uid, out var uid) ? uid : 0, ["type"] = 1 },
            reply => DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = vo.uid, data = reply }));
    }

    /// <summary>Fills the four opponent cells; cells past the end of a shorter list are hidden, so none can be challenged.</summary>
    public void UpdateUIChangllePlayers()
    {
        if (DataPort.ladder.userLadder?.listLadderPlayerInfoVo is not { } opponents)
            return;

        for (var i = 0; i < listPlayersInfo.Count; i++)
        {
            if (i >= opponents.Count)
            {
                listPlayersInfo[i]?.Object.SetActive(false);
                continue;
            }

            // A cell is made the first time its place is filled and reused afterwards; setting Vo
            // redraws it.
            var cell = listPlayersInfo[i] ??= NewCell();
            cell.Object.SetActive(true);
            cell.Vo = opponents[i];
        }
    }

    LadderPlayerChallenge NewCell()
    {
        var cell = challengePlayer.Object.Copy(challengeGroup).Require<LadderPlayerChallenge>();
        cell.actionCell = OnClickPlayerInfo;
        cell.actionChallenge = OnClickChallenge;
        cell.actionSweep = OnClickSweep;
        return cell;
    }

    static SceneObject? FrontCanvas => UIController.instance?.canvasFront.Object;
}
