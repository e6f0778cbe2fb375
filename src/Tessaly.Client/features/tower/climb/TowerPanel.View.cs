/*
 * Redraws the climb panel from the player's standing and the table of floors. updataUI is the full
 * redraw: it reloads voMine and voTower, finds the rows of the part being climbed, then runs the
 * section methods one after another. Those methods read voTower and layerBetween, so both have to
 * be set before ShowSweep and ShowMilestone run. ShowRank is also called by itself when a ranking
 * arrives, and so fetches the standing again.
 */
namespace Tessaly.Client.Features.Tower;

// Drawing the part being climbed, the sweep and the next reward.
public sealed partial class TowerPanel
{
    const int PartText = 27016, LayerText = 27017, LayerTipText = 27018, MonsterLvText = 265, RankText = 45, NoRankText = 43;
    const int NoSweepYetText = 27020, SweepRangeText = 27021, MilestoneText = 27022, UnlockAtText = 27023;
    const string UnlockedAtText = "Tower/UnlockedAt";

    public void updataUI()
    {
        var port = DataPort.tower;
        (voMine, voTower) = (port.getCurrLayer(), port.GetMainTower());
        if (voMine is not { } mine)
            return;

        // A layer without a row still gives a valid query, for part 1, but the check on row then
        // returns before anything is drawn.
        var row = Db.First<Base_copyActivityTower>($"layer={mine.layer}");
        var part = Db.All<Base_copyActivityTower>($"part={row?.part ?? 1} ORDER BY layer", "");
        if (row is null || part.Count == 0)
            return;

        // The rows come ordered by layer, so the first and last are the bounds of the part.
        var (from, to) = (part[0].layer, part[^1].layer);
        txt_LayerBetween.Value = Language.Get(PartText, Func.Bare(from), Func.Bare(to), Func.Bare(mine.layer));
        // Both ends count, so a part from 6 to 10 gives 10 - 6 + 1 = 5 entries. Find takes the
        // first friend on a layer, and a layer with nobody gets a null friend.
        layerView.setData([.. Enumerable.Range(from, to - from + 1).Select(layer => new TowerCellLayerVO(
            listFriendVo.Find(friend => friend.layerFriend == layer), layer))]);
        towerProgress?.Show(mine.layer, port.ListBaseCopyActivityTower.Max(floor => floor.layer));

        // Once every floor is conquered nothing lies ahead: no spoils to win, and no climb to invite.
        var isClimbed = port.IsClimbed;
        txt_Layer.Value = Language.Get(LayerText, Func.Bare(mine.layer));
        txt_LayerTip.Value = isClimbed ? Language.Get(Port_Tower.AllClimbedText) : Language.Get(LayerTipText);
        itemList.Object.SetActive(!isClimbed);
        // This only greys the button; OnClickFight makes its own check and answers with a message.
        Func.SetGrey(btnGoFight, isClimbed);
        if (VersionInit.Profile.towerType == VersionEnum.TowerType.Difficult)
            txt_layerDiff?.Value = Language.Get(MonsterLvText, Func.Bare(port.GetMonsterLv()));

        ShowRank();
        itemList.setData(row.awardShow, _isShowNum: false);
        // Taken from voTower, not from the layer being climbed. No standing counts as layer 0,
        // which LayerBetween raises to 5.
        layerBetween = LayerBetween(voTower?.layer ?? 0);
        ShowSweep(mine.layer);
        ShowMilestone();
        ShowNextReward(mine.layer);
        UpdateRedMessage();
    }

    /// <summary>The player's place, as the last ranking left it in his standing.</summary>
    void ShowRank()
    {
        // A ranking reply comes here without updataUI, so the standing is read again. Rank 0 means
        // no place yet.
        voTower = DataPort.tower.GetMainTower();
        txt_rank.Value = Language.Get(RankText) + (voTower is { rank: not 0 } ranked ? Func.Obj2StringNumber(ranked.rank) : Language.Get(NoRankText));
    }

    void ShowSweep(int layer)
    {
        // A sweep needs a layer past the first five, a sweep left and a nonzero oldpart. The two
        // buttons take opposite states, so one of them is always the visible choice.
        var canSweep = layer > LayersOfPart && voTower is { num: not 0, oldpart: not 0 };
        btnRaid.SetActive(canSweep);
        btnRaidDisable.SetActive(!canSweep);
        if (layer <= LayersOfPart || voTower is not { } standing)
        {
            txt_raidNum.Value = Language.Get(NoSweepYetText);
            return;
        }

        // The range ends at the last layer of the standing's part: part 3 gives 15, and a part
        // below 1 still gives 5.
        var reach = standing.part < 1 ? LayersOfPart : standing.part * LayersOfPart;
        txt_raidNum.Value = Language.Get(SweepRangeText, "1", Func.Bare(reach)) + Func.Obj2StringNumber(standing.num) + "/1";
    }

    void ShowMilestone()
    {
        // Both a passed standing and a row for the layerBetween milestone are needed, otherwise no
        // tip appears.
        if (voTower is not { isPass: true } || Db.First<Base_copyActivityTower>($"layer={layerBetween}") is not { } milestone)
            return;

        // Tower.ShowPass goes out from the callback handed to the tip, not from this method.
        TipInBag.Show(new TipInBagVO(milestone.intervalAward, milestone.openRide, Language.Get(MilestoneText, Func.Bare(layerBetween))),
            () => SocketController.api("Tower.ShowPass", [], _ => { }));
    }

    void ShowNextReward(int layer)
    {
        if (VersionInit.Profile.towerType == VersionEnum.TowerType.Difficult)
        {
            obj_ride.SetActive(false);
            obj_awards.SetActive(true);
            var rows = DataPort.tower.ListBaseCopyActivityTower;
            // Layer 0 is looked up as layer 1. The second search takes the first row of the same
            // part that has an interval award; if either is missing, the earlier award and text
            // stay.
            if (rows.Find(row => row.layer == Math.Max(layer, 1)) is not { } current
                || rows.Find(row => row.part == current.part && row.intervalAward != "") is not { } next)
                return;

            itemList_award.setData(next.intervalAward);
            txt_unLock.Value = DataPort.tower.IsClimbed ? Language.Get(UnlockedAtText, Func.Bare(next.layer))
                : Language.Get(UnlockAtText, Func.Bare(next.layer));
            return;
        }

        // Sorting puts the nearest unlock first in ahead. With unlocks at 10 and 20, layer 10
        // shows 10, layer 11 shows 20, and layer 21 finds none ahead and falls back to 20.
        var unlocks = Db.All<Base_copyActivityTower>("1").FindAll(row => row.openRide != "").OrderBy(row => row.layer).ToList();
        var ahead = unlocks.FindAll(row => row.layer >= layer);
        if ((ahead.Count > 0 ? ahead[0] : unlocks.LastOrDefault()) is not { } shown)
            return;

        // Past the last unlock the last one stays in view, said to be behind the player.
        txt_unLock.Value = ahead.Count > 0 ? Language.Get(UnlockAtText, Func.Bare(shown.layer))
            : Language.Get(UnlockedAtText, Func.Bare(shown.layer));
        // The cell is created once and reused; later redraws only replace its data.
        cellRide ??= CommonCell.Create(unLockIcon);
        cellRide.Data = new CommonCellData(shown.openRide, 0);
    }
}
