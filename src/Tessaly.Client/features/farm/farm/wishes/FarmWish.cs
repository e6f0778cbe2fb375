/*
 * Draws the wish held in DataPort.farm.wishData and sends the player's requests about it to the
 * server. setPro is the one full redraw: it loads the rules, shows the buttons that fit the wish's
 * state and fills the award list. It runs when Farm shows the panel, after each server reply and
 * when the countdown reaches zero. Between redraws wishShowtime refreshes the time, bar and fee
 * each second, and it does nothing until setPro has loaded baseWish.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The wishing panel: make a wish, watch it ripen, hurry it for spar, and collect what it brings.</summary>
public sealed class FarmWish : DataListController<object>
{
    const int FewAwards = 5, Placeholders = 2, CompleteRightInset = -140;

    [Wired] Text needGoldTxt;
    [Wired] SceneObject wishBtn;
    [Wired] SceneObject wishFinishBtn;
    [Wired] SceneObject wishGetPrizes;
    [Wired] Row btnCon;
    [Wired] SceneObject progress;
    [Wired] Slider progressImg;
    [Wired] Text progressTimeTxt;
    [Wired] Text wishFinishTxt;
    [Wired] SceneObject initPrizePos;
    [Wired] SceneObject endPrizePos;

    public Base_wish? baseWish { get; private set; }
    public string[] needGoldStr { get; private set; } = [];
    /// <summary>
    /// Seconds left at the last tick. Zero also tells wishShowtime that a wish whose time has
    /// passed needs no more drawing.
    /// </summary>
    public long progressTime { get; private set; }

    protected override void OnFirstFrame() => CallRepeating(0, 1, wishShowtime);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        CancelCalls();
    }

    protected override void OnNewCell(SceneObject cell, int i) => cell.Get<FarmItemCell>()?.setFarmFollowObjDrag(false);

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<FarmItemCell>().setCreate(dataList[i]);

    /// <summary>Draws the buttons and the progress of the wish as it stands, and the awards that a wish can bring.</summary>
    public void setPro()
    {
        // Loaded once; while the row is missing, each later call tries again. Part 1 of
        // needGoldStr is the amount.
        if (baseWish is null && Db.First<Base_wish>("id = 1") is { } rules)
            (baseWish, needGoldStr) = (rules, rules.need.Split(':'));

        // Everything goes off first, so each case below only turns on what its state needs.
        wishBtn.SetActive(false);
        wishFinishBtn.SetActive(false);
        wishGetPrizes.SetActive(false);
        progress.SetActive(false);
        SetRightInset(0);
        switch (FarmWishState.Of(DataPort.farm.wishData))
        {
            case FarmWishState.None:
                wishBtn.SetActive(true);
                break;
            case FarmWishState.Running:
                wishFinishBtn.SetActive(true);
                progress.SetActive(true);
                SetRightInset(CompleteRightInset);
                break;
            // Reached once the server time equals or passes wishET, and also when wid is set but
            // wishET is 0.
            default:
                wishGetPrizes.SetActive(true);
                progress.SetActive(true);
                progressTimeTxt.Value = Language.Get("Farm/Collectable");
                progressImg.Value = 1;
                SetRightInset(CompleteRightInset);
                break;
        }

        needGoldTxt.Value = needGoldStr.ElementAtOrDefault(1) is { } need && long.TryParse(need, out var amount) ? Func.Obj2StringNumber(amount) : "";
        // The two added entries make gold and spar appear in the list. An award of "gold:50,exp:3"
        // becomes "gold:1,exp:3,spar:0", since the second gold resets the first.
        var awards = screeningAward($"{baseWish?.award},gold:0,spar:0").Split(',');
        dataList = [.. awards.Select(award => (object)Award(award))];
        // Counts the kinds left after screening: three get two placeholders and fill five cells,
        // while four end up with six.
        if (awards.Length < FewAwards)
            dataList.AddRange(Enumerable.Range(0, Placeholders).Select(_ => FarmItemCell.Placeholder));

        Reload();
    }

    /// <summary>Keeps the first entry of each kind in its place, shown as one of it when the kind comes again.</summary>
    public static string screeningAward(string award)
    {
        var kept = new List<string>();
        var places = new Dictionary<string, int>();
        // Dropping empty entries matters when there is no award, as the text then starts with a
        // comma.
        foreach (var entry in award.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var kind = entry.Split(':')[0];
            if (places.TryGetValue(kind, out var place))
            {
                kept[place] = $"{kind}:1";
                continue;
            }

            places[kind] = kept.Count;
            kept.Add(entry);
        }

        return string.Join(",", kept);
    }

    [Handler]
    public void OnClickWish() => SocketController.api("Farm.Wish", new() { ["wishType"] = 1 }, _ =>
    {
        setPro();
        DataPort.tip.ViewSysText("Farm/Wished");
        FarmScene.instance?.wishEffectController();
    });

    /// <summary>
    /// Besides the button, Farm calls this after showing the panel when the menu handed the finish
    /// over.
    /// </summary>
    [Handler]
    public void WishFinish() => SocketController.api("Farm.WishFinish", [], Fulfilled);

    [Handler]
    public void GetPrizes() => SocketController.api("Farm.GetWishAward", [], Fulfilled);

    /// <summary>Counts the wish down; the moment is crossed even by a tick that comes late.</summary>
    public void wishShowtime()
    {
        var now = Singleton.Instance.curServerTime;
        if (DataPort.farm.wishData is not { wishET: not 0 } wish || baseWish is not { } rules)
            return;

        // With wishET 100, a tick at 99 leaves 1, so a late tick at 101 still passes, writes 0 and
        // redraws; the one at 102 stops here.
        if (wish.wishET < now && progressTime == 0)
            return;

        progressTime = Math.Max(wish.wishET - now, 0);
        progressTimeTxt.Value = Func.dateFormat("xx:xx:xx", progressTime);
        progressImg.Value = rules.time > 0 ? 1 - ((float)progressTime / rules.time) : 1;
        // 61 seconds left are charged as two minutes.
        wishFinishTxt.Value = Func.Obj2StringNumber(FarmWishes.FinishFee(progressTime, rules.speedup));
        // Must come last, because setPro replaces the zero time just written with the collectable
        // text.
        if (progressTime == 0)
            setPro();
    }

    static CommonCellData Award(string text)
    {
        var cell = new CommonCellData();
        cell.SetUpFromString(text);
        return cell;
    }

    void Fulfilled(JsonValue reply)
    {
        // Clears what an early finish left on the count, so the next tick doesn't take a past wish
        // for one still running down.
        progressTime = 0;
        setPro();
        if (reply.Text("addWards") is { Length: > 0 } awards)
        {
            DataPort.tip.ViewAwardsDrop(new TipAwardsDropVO { awards = awards, transSpawn = initPrizePos, transGround = endPrizePos });
            DataPort.tip.ViewAwardList(awards);
        }

        FarmScene.instance?.wishEffectController();
    }

    /// <summary>
    /// Copies the padding with a new right side, keeping the other three.
    /// </summary>
    void SetRightInset(float inset) => btnCon.Padding = btnCon.Padding with { Right = inset };
}
