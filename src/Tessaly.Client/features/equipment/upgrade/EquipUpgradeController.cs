/*
 * Runs the page of one worn piece: buying levels, changing and taking off are written here, while
 * refining comes from EquipRefineBaseController, which this class feeds through its overrides.
 * OnRedraw fills the page from Data and keeps the slot in oriPosition for OnChangeClick.
 * ShowLevels writes the price into txtGoldLvUp, and OnEquipLvUpClick reads it back, so a redraw
 * must come before a purchase. The reply to a purchase sets Data again and then shows a crit badge
 * or the result window.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// A worn piece from the hero screen: levels bought with gold, refining with dust and the break-through with lucky charms,
/// and the buttons that change the piece or take it off.
/// </summary>
public sealed class EquipUpgradeController : EquipRefineBaseController
{
    // The short level mark of the level-up page: "L50" in English, a word of the player's language in Chinese.
    const string LevelMarkText = "Equip/LevelMark";
    const int OnePaperText = 12003;
    const float CritSeconds = 1.5f, EffectSeconds = 5;
    const int CritOnce = 1, CritTwice = 2, StrengthenCode = 14;

    /// <summary>
    /// In this array and the next, 0 is the present level and 1 the level after it.
    /// </summary>
    [Wired] Text[] txtsLv;
    [Wired] Text[] txtsPropertyLvUp;
    [Wired] Text txtGoldLvUp;
    [Wired] EquipListCell equipListCell;
    [Wired] Image imgLvUpCritNum;

    /// <summary>The badge of a crit once, then of twice.</summary>
    [Wired] Sprite[] spLvUpCritNum;

    [Wired] SceneObject red;

    /// <summary>
    /// The slot of the piece last drawn, or -1 before the first redraw.
    /// </summary>
    int oriPosition = -1;

    /// <summary>The placeholders are those of the five dusts, then of the five charms.</summary>
    protected override int PaperSprites => BaseIDSet.ITEM_EQUIP_REFINE_DUST.Length;

    protected override string RefineLabel => Language.Get("Equip/Inject");
    protected override string BreakLabel => Language.Get("Equip/BreakThrough");
    protected override string EnergyLabel => Language.Get("Equip/RefineEnergy");
    protected override string ChanceLabel => Language.Get("Equip/SuccessChance");
    protected override string TopRankToast => Language.Get("Equip/RefineTop");
    protected override string GoldShortToast => Language.Get("Equip/GoldShort");
    protected override string NoDustToast => Language.Get("Equip/ChooseDust");

    /// <summary>This page writes its energy and its price as plain whole numbers.</summary>
    protected override string Number(int value) => $"{value}";

    /// <param name="time">The levels that the button buys.</param>
    [Handler]
    public void OnEquipLvUpClick(int time)
    {
        if (Data is null)
            return;

        // The limit is twice the role's level: at role level 30, a piece of level 60 is refused.
        // Without a role the limit is 0.
        if (Data.lv >= 2 * (DataPort.user.Role?.lv ?? 0))
        {
            DataPort.tip.ViewSysText("Equip/LevelTop");
            return;
        }

        // The price is parsed from the label that ShowLevels wrote, so that text must stay
        // readable as a number. The cast to long keeps price times count from overflowing an int.
        if (DataPort.user.data.gold < (long)Func.str2NumberInt(txtGoldLvUp.Value) * time)
        {
            DataPort.tip.ViewSysText("Equip/GoldShort");
            return;
        }

        // The copy and the old mastery stage are taken before the request, because the result
        // window compares them with the same piece after it.
        var (before, piece) = (Data.Copy(), Data);
        var oldStage = StrengthenStage(piece);
        SocketController.api("Equip.EquipLvUp", new() { ["id"] = piece.id, ["num"] = time }, reply =>
        {
            Sounds.Play("EquipUpgrade");
            // The page may be gone when the reply comes; the sound has played by then, but the
            // rest is skipped.
            if (this.Alive() is not { } page)
                return;

            page.Data = piece;
            ObjectPoolManager.Spawn(preEff[0], equipListCell.GetComCellContainer(), EffectSeconds);
            Teach.StepNext(StrengthenCode);
            // Two or more levels open the result window; a single one shows at most the badge, if
            // the reply carries a crit.
            if (time >= 2)
                page.ShowLevelsUp(piece, before, reply, oldStage);
            else if (reply.Has("crit"))
                page.ShowCrit(reply["crit"].AsInt());
        });
    }

    [Handler]
    public void ImageLvUpCritNumHide() => imgLvUpCritNum.Object.Parent?.SetActive(false);

    [Handler]
    public void OnChangeClick()
    {
        if (Data is null)
            return;

        var (career, type) = (Data.BaseEquip.career, Data.BaseEquip.type);
        Dictionary<string, int> slot = new() { ["position"] = oriPosition, ["career"] = career, ["type"] = type };
        UIViewSwitcher.LoadToState(Object.Parent, UIViewName.EQUIP_LIST, ViewState.Show, slot, additional: true, queued: true,
            loaded: list =>
            {
                // The page waits for the list to hide and then looks its slot up again, since
                // another piece may be worn there by then. Rewear takes itself off the callbacks
                // first, so that it runs once for each opening.
                var hidden = list.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState;
                hidden.Add(Rewear);

                void Rewear()
                {
                    hidden.Remove(Rewear);
                    if (this.IsAlive())
                        Data = DataPort.equip.GetUserEquipList(oriPosition, career, type);
                }
            });
    }

    /// <summary>
    /// The page is hidden only in the reply, so it stays up until the server has answered.
    /// </summary>
    [Handler]
    public void OnUnequipClick()
    {
        if (Data is not null)
            SocketController.api("Equip.unEquip", new() { ["eid"] = Data.id },
                _ => UIViewSwitcher.SetState(UIViewName.EQUIP_UPGRADE, ViewState.Hide));
    }

    /// <summary>
    /// Matches on rank and the piece's quality alone, and gives null when the table has no such
    /// row.
    /// </summary>
    protected override Base_equip_refine? RowOf(User_equip piece, int rank) => DataPort.equip.ListBaseEquipRefine.Find(row =>
        row.rank == rank && row.quality == piece.BaseEquip.quality);

    protected override string RankLabel(int rank) => $"{Language.Get("Equip/RankLabel")}{rank}";

    /// <summary>The label stands before the rank now only; the arrow points at a bare number.</summary>
    protected override string NextRankLabel(int rank) => $"{rank}";

    protected override void OnRedraw()
    {
        oriPosition = Data.position;
        equipListCell.Data = Data;
        ShowLevels();
        // Without a main hero there is no career to search by, so the search is skipped and the
        // dot stays dark.
        var hero = DataPort.pet.GetRoleMain();
        red.SetActive(hero is not null && CommonAPI.GetRecommonBaseEquip(
            DataPort.equip.GetUserEqlipListOrderByFightPower(hero.BasePet.career, Data.BaseEquip.type, true),
            hero.BasePet.career, Data.BaseEquip.type, Data.position) is not null);
    }

    /// <summary>The name and share of each base attribute now at 0 and 1, at the next rank at 2 and 3; 4 and 5 are cleared.</summary>
    protected override void ShowStats(User_equip now, User_equip next)
    {
        // Only the first two attributes have labels, and both show the same share, as the
        // coefficient belongs to the piece: 0.125 gives 12.5%.
        foreach (var (i, name) in now.BaseProperty.ToDictionary().Keys.Take(2).Index())
        {
            txtsPropertyRefine[i].Value = $"{name}{Language.Get(Colon)}+{Func.Bare(now.RankCoefficient * 100, "f1")}%";
            txtsPropertyRefine[i + 2].Value = $"+{Func.Bare(next.RankCoefficient * 100, "f1")}%";
            // The check keeps the index inside an array wired with fewer than six labels.
            if (i + 4 < txtsPropertyRefine.Length)
                txtsPropertyRefine[i + 4].Value = "";
        }
    }

    /// <summary>What filling each segment adds to the share.</summary>
    protected override string SegmentText(float[] shares, int k) =>
        $"+{(k == 0 ? (int)(shares[1] * 100) : (int)(shares[k + 1] * 100) - (int)(shares[k] * 100))}";

    protected override void AddPaper(int cell, User_item paper)
    {
        // One charm is the limit for all cells together, so a count in any of them turns the next
        // one away.
        if (sldNumMat.Any(count => count > 0))
        {
            DataPort.tip.ViewSysText(OnePaperText);
            return;
        }

        sldNumMat[cell] += 1;
        breakThroughProb += ChanceOf(paper);
        ShowChance();
        cellsTipMat[cell].SetSelectNumber(sldNumMat[cell]);
    }

    /// <summary>
    /// Assigning the same piece again is done for what the setter sets off, a redraw.
    /// </summary>
    protected override void AfterBreakThrough() => Data = Data;

    /// <summary>
    /// The amount is read back from the bottle's label, which must therefore be written first.
    /// </summary>
    protected override void Fly(int j) => FlyNumber(j, Func.Bare(Func.str2NumberInt(txtBottleNum[j].Value)));

    /// <summary>
    /// The mastery stage of the set worn in this position: its lowest strengthening level divided
    /// by the configured step, rounded down, so 47 with a step of 10 gives 4. Null means that there
    /// is no stage to compare: the set is incomplete, mastery is not open at the player's level, or
    /// the lowest level comes back as -1. A step of 0 gives stage 0 instead of a division by zero.
    /// </summary>
    static int? StrengthenStage(User_equip piece)
    {
        var worn = DataPort.equip.GetUserEquipList(piece.position);
        if (worn.Count != Port_EquipMaster.NEED_EQUIP_NUM || !DataPort.equipMaster.IsLvOpen(DataPort.user.data.lv))
            return null;

        var stage = DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 1);
        var lowest = DataPort.equipMaster.GetLowStrengthenEquipLv(worn);
        return lowest == -1 ? null : stage == 0 ? 0 : lowest / stage;
    }

    /// <summary>The level now and after one more, what it costs in gold, and the attributes at both.</summary>
    void ShowLevels()
    {
        txtsLv[0].Value = $"{Language.Get(LevelMarkText)}{Func.Obj2StringNumber(Data.lv)}";
        var now = Data.BaseProperty.ToDictionary();
        if (Data.lv < Strengthening.LevelCap)
        {
            txtsLv[1].Value = $"{Language.Get(LevelMarkText)}{Func.Obj2StringNumber(Data.lv + 1)}";
            // The price grows by a power of coe: coin 100 and coe 1.5 cost 100 at level 1 and 225
            // at level 3. The cast drops any fraction.
            txtGoldLvUp.Value = Func.Bare((int)(Data.BaseEquipLv.coin * MathF.Pow(Data.BaseEquipLv.coe, Data.lv - 1)));
            // The level is raised on a copy, so that the attributes can be worked out for it
            // without touching the live piece.
            var next = Data.Copy();
            next.lv++;
            var then = next.BaseProperty.ToDictionary();
            txtsPropertyLvUp[0].Value = string.Join('\n', now.Select(stat => Marks.Labelled(stat.Key, stat.Value)));
            // Walking the present names keeps each value on the same line as its label in the
            // other column.
            txtsPropertyLvUp[1].Value = string.Join('\n', now.Keys.Select(name => then.GetValueOrDefault(name, "0")));
        }
        else
        {
            txtsLv[1].Value = $"{Language.Get(LevelMarkText)}{Func.Obj2StringNumber(Data.lv)}";
            txtGoldLvUp.Value = "0";
            txtsPropertyLvUp[0].Value = string.Join('\n', now.Select(stat => Marks.Labelled(stat.Key, stat.Value)));
            txtsPropertyLvUp[1].Value = string.Join('\n', now.Values);
        }
    }

    void ShowCrit(int crit)
    {
        // The badge sprites are counted from 0, so a crit of 1 takes the first and 2 the second;
        // another value shows none.
        if (crit is not (CritOnce or CritTwice))
            return;

        imgLvUpCritNum.Sprite = spLvUpCritNum[crit - 1];
        imgLvUpCritNum.Object.Parent?.SetActive(true);
        CallLater(CritSeconds, ImageLvUpCritNumHide);
    }

    void ShowLevelsUp(User_equip piece, User_equip before, JsonValue reply, int? oldStage)
    {
        Dictionary<string, object> result = new() { ["user_equip_pre"] = before, ["user_equip"] = piece, ["json"] = reply };
        // The mastery entries are added only when the stage is known both before and after the
        // purchase and has risen, as from 3 to 4.
        if (oldStage is { } old && StrengthenStage(piece) is { } now && now - old >= 1)
        {
            (result["master_type"], result["career"]) = ((int)EquipMasterType.strengthen, piece.BaseEquip.career);
            (result["equipMaster_oldLv"], result["equipMaster_newLv"]) = (old, now);
        }

        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.EQUIP_UPGRADE_LV_SUCCEED, ViewState.Show,
            result, additional: true);
    }
}
