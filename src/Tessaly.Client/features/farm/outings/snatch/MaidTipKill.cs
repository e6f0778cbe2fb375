/*
 * Shows what a snatch would bring and starts the fight for it. Each opening takes the offer left
 * in UIViewPipeline, which Read unpacks into fields and Fill then draws. The fight button passes
 * through the team check, the pause between fights and a fresh look at the maid's standing before
 * StartFight asks for the opponents and loads the battle. The hero cells are made once and reused
 * on later openings until the tip is removed.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The snatch tip: whose maid, the heroes who guard her, what winning would take, and the fight for it.</summary>
public sealed class MaidTipKill : UIViewController
{
    const int MyPowerText = 31047, OwnerText = 31048, LevelText = 47, PowerText = 66, NoGuardsText = 31049;
    const int PauseTitleText = 31050, TooSoonText = 10, ShieldedText = 388, HomeText = 389, SnatchedOutText = 392;
    /// <summary>
    /// FightPause is in seconds of server time.
    /// </summary>
    const int FightPause = 5, Unknown = -1;
    const string None = "0";

    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] Text txt_power;
    [Wired] Text txt_gold;
    [Wired] Text txt_gift;
    [Wired] Text txt_box;
    [Wired] Text txt_powerMy;

    /// <summary>One slot a guarding hero.</summary>
    [Wired] SceneObject[] contPets = [];

    readonly List<CommonCell> listCell = [];

    public User_maidOut? userFriend { get; private set; }
    public string award { get; private set; } = "";
    public int oid { get; private set; } = Unknown;
    public TipKillVo? tipVo { get; private set; }
    public long currTime { get; private set; }
    public string subGold { get; private set; } = None;
    public string subGift { get; private set; } = None;
    public string subBox { get; private set; } = None;
    public int myPower { get; private set; }

    protected override void OnBeforeShow()
    {
        (subGold, subGift, subBox) = (None, None, None);
        foreach (var text in new[] { txt_name, txt_lv, txt_power, txt_gold, txt_gift, txt_box })
            text.Value = "";

        // Only heroes placed in the maid formation count. The sum is taken as the tip opens, and
        // the fight is later started with this same number.
        myPower = DataPort.pet.GetAllUserPet().Where(hero => hero.positionMaid != 0).Sum(hero => hero.FightPower);
        txt_powerMy.Value = Marks.Labelled(Language.Get(MyPowerText), Func.Obj2StringNumber(myPower, 0));
        // The offer is stored under the tip's name by whoever opens it; opening the tip without a
        // TipKillVo is a programming error and throws.
        tipVo = UIViewPipeline.Get(MaidTipManage.KILL) as TipKillVo ?? throw new InvalidOperationException("The snatch tip opens only with its offer.");
        oid = tipVo.ouid;
        Read(tipVo.jsdata);
        Fill();
    }

    protected override void OnRemoved()
    {
        foreach (var cell in listCell)
            cell.Clear();

        listCell.Clear();
    }

    /// <summary>Offers to strengthen a thin team first, then checks how the maid stands and starts the fight.</summary>
    [Handler]
    public void OnClickFight()
    {
        // False means the check has nothing to ask, so the fight goes on at once. Otherwise the
        // check holds both callbacks, and the next step is left to it.
        if (!PetPort.StartFightCheckFormation(FormationType.MAID, ToFormation, GoOn))
            GoOn();
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, MaidTipManage.KILL, ViewState.Hide);

    void ToFormation()
    {
        // The tip closes before the formation opens. If no outings page is alive, closing is all
        // that happens.
        OnClickClose();
        PanelMaidOut.instance?.onClickFormat();
    }

    void GoOn()
    {
        if (!PanelMaidOut.isCanFight())
            return;

        // Counted from the last fight request: one sent at second 1000 blocks clicks up to and
        // including 1005, and 1006 passes.
        if (Singleton.Instance.curServerTime - currTime <= FightPause)
        {
            DataPort.tip.ViewSysText(TooSoonText);
            return;
        }

        if (tipVo is not { } offer)
            return;

        SocketController.api("Maid.nowStatus", new() { ["ouid"] = offer.ouid }, reply =>
        {
            if (reply.Get("now_maid_status") is not { } now)
                return;

            // Loaded before the lookup, so that Refusal judges the maid by the answer just
            // received and not by the standing known when the tip opened. If she is not found,
            // nothing happens.
            DataPort.maid.LoadFriend(now, refreshAll: false);
            if (DataPort.maid.getAllFirend().Find(maid => maid.uid == oid) is { } maid && Refusal(maid) is var refusal)
            {
                if (refusal != 0)
                    DataPort.tip.ViewSysText(refusal);
                else
                    StartFight();
            }
        });
    }

    /// <summary>
    /// Gives the text id of the first reason that applies, or 0 when the fight may start. An end
    /// time equal to the current second already counts as home, an ET of 0 skips that check, and
    /// any status but 0 is refused as shielded.
    /// </summary>
    static int Refusal(User_maid maid) => maid switch
    {
        _ when maid.status_num >= DataPort.BaseInit.status_num => SnatchedOutText,
        { ET: not 0 } when Singleton.Instance.curServerTime >= maid.ET => HomeText,
        { status: not 0 } => ShieldedText,
        _ => 0,
    };

    void StartFight()
    {
        // Set as the request goes out, so the pause also covers the wait for the answer.
        currTime = Singleton.Instance.curServerTime;
        SocketController.api("Maid.MaidFightStart", new() { ["ouid"] = oid }, reply =>
        {
            if (reply.Get("players") is not { } players)
            {
                DataPort.tip.ViewSysText(NoGuardsText);
                return;
            }

            // All rows feed one opponent, whose listUserPets then holds the enemy side of the
            // battle.
            var opponent = new FightPlayerVO();
            foreach (var player in players.Rows)
                opponent.SetData(player, FightStartTypeEnum.Maid);

            GameInfo.LoadBattleScene(new FightStartMaid
            {
                pets = DataPort.pet.GetUserPetsInPosition(FormationType.MAID),
                pauseTitle = Language.Get(PauseTitleText),
                mName = DataPort.user.data.name,
                enemyFight = userFriend?.fight ?? 0,
                eName = userFriend?.name ?? "",
                rid = DataPort.ride.GetUserRidesInMaid()?.rid ?? 0,
                enemy = opponent.listUserPets,
                myFight = myPower,
                outNum = reply.Int("outnum"),
            });
        });
    }

    void Read(JsonValue offer)
    {
        // Must come before the pets are read, because they are loaded into the userFriend made
        // here.
        if (offer.Get("otherUser") is { } other)
        {
            userFriend = new User_maidOut();
            userFriend.SetData(other);
        }

        if (offer.Get("award") is { } loot)
            award = loot.ToString();

        if (offer.Get("otherPet") is { } pets && userFriend is not null)
            userFriend.LoadPets(pets);

        // The extra shares use the same order as the award: gold, gift, box. The pattern with var
        // matches whatever the split returns and only gives it a name.
        if (offer.Get("maidSubAward") is { } extra && extra.ToString().ToArray() is var parts)
            (subGold, subGift, subBox) = (Share(parts, 0), Share(parts, 1), Share(parts, 2));
    }

    /// <summary>
    /// A positive number is formatted for display, other text is passed on as it stands, and a
    /// missing entry becomes "0", which Extra leaves out.
    /// </summary>
    static string Share(string[] parts, int index) =>
        parts.ElementAtOrDefault(index) is { } part && double.TryParse(part, out var amount) && amount > 0
            ? Func.Obj2StringNumber(amount)
            : parts.ElementAtOrDefault(index) ?? None;

    void Fill()
    {
        txt_name.Value = Marks.Labelled(Language.Get(OwnerText), userFriend?.name);
        txt_lv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(userFriend?.lv);
        txt_power.Value = Language.Get(PowerText) + Func.Obj2StringNumber(userFriend?.fight ?? 0);
        for (var i = 0; i < contPets.Length; i++)
        {
            // Cells are added only up to the number of slots and kept for the next opening. A slot
            // without a guard hides its cell, and guards beyond the last slot are not shown.
            if (listCell.Count <= i)
            {
                var made = CommonCell.Create(contPets[i]);
                made.Object.SetActive(false);
                listCell.Add(made);
            }

            var cell = listCell[i];
            var guard = userFriend?.queue.ElementAtOrDefault(i);
            cell.Object.SetActive(guard is not null);
            if (guard is not null)
                cell.Data = new CommonCellData(guard, 0);
        }

        var found = DataPort.maid.getAward(award);
        txt_gold.Value = Func.NumbStr2String(found[0]) + Extra(subGold);
        txt_gift.Value = Func.NumbStr2String(found[1]) + Extra(subGift);
        txt_box.Value = Func.NumbStr2String(found[2]) + Extra(subBox);
    }

    /// <summary>An extra share, in red after the amount: with a plus sign when it is one or more.</summary>
    static string Extra(string value)
    {
        // Compared as text, so exactly "0" adds nothing.
        if (value == None)
            return "";

        // Commas are removed before parsing, so "1,200" reads as 1200 and gets the plus sign.
        // "0.5" is shown in red without one, as is text that does not parse.
        var isWhole = double.TryParse(value.Replace(",", ""), out var amount) && amount >= 1;
        return (isWhole ? "<color=#ff0000> +" : "<color=#ff0000> ") + value + "</color>";
    }
}
