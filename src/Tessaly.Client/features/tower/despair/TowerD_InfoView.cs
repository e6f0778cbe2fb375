/*
 * Shows the layer handed to setData and guards the way into its fight. updateUI works out from the
 * player's record how many challenges are used, and from that the label, the state of the button
 * and fightCost. onClickFight later reads fightCost to decide between a free fight, an offer to
 * buy and a question before paying, so the layer must be drawn before a click. When a record
 * changes, setData has to be called again to bring the cost up to date.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The chosen layer: its awards, the challenge that comes next and what it costs, the advised power and that of the saved
/// formation, and the ways to the formation and the fight.
/// </summary>
public sealed class TowerD_InfoView : Behaviour
{
    const int LaterAwardsText = 24010, FirstAwardsText = 52032, FreeText = 52016, PaidText = 52003, NoneLeftText = 44044;
    const int AdvisedText = 24016, NoChallengesText = 52017, NobodyText = 25002, PaidTitleText = 52021, PaidInfoText = 52030;

    [Wired] Text txtPower;
    [Wired] Text txtPowerTip;
    [Wired] CellItemList cellList;
    [Wired] Text txtAction;
    [Wired] SceneObject btnFight;
    [Wired] Text txtAwardTip;

    /// <summary>What is drawn only once a layer is chosen.</summary>
    [Wired] SceneObject? content;

    /// <summary>The cost of the next challenge; empty while it is free.</summary>
    string fightCost = "";

    /// <summary>
    /// Null until a layer is chosen. Its dataUser is null while the layer is closed, and then
    /// drawing, fighting and the formation all stop early.
    /// </summary>
    TowerD_PassVO? vo;

    public void setData(TowerD_PassVO entry)
    {
        vo = entry;
        updateUI();
    }

    [Handler]
    public void onClickFight()
    {
        if (vo is not { dataUser: { } record } entry)
            return;

        var row = entry.dataBase;
        // The checks run in order: challenges left, then the means to pay, then somebody in the
        // formation. The first that fails gives its answer and ends the click.
        if (record.num == 0)
        {
            DataPort.tip.ViewSysText(NoChallengesText);
            return;
        }

        var (needed, held) = (CountOf(fightCost), DataPort.item.GetUserHasNum(fightCost));
        // row.num - record.num is the number used. With 5 challenges of which 2 are free, 4 left
        // means 1 used and no check of cost; 3 left means 2 used, so the held items must cover the
        // cost.
        if (row.num - record.num >= row.free && held < needed)
        {
            DataPort.towerDespair.tipBuy(needed);
            return;
        }

        if (record.formation.Count == 0)
        {
            DataPort.tip.ViewSysText(NobodyText);
            return;
        }

        // A free challenge starts at once. A paid one asks first, and GoFight runs only from the
        // dialog's onEnter.
        if (fightCost == "")
        {
            DataPort.towerDespair.GoFight(record);
            return;
        }

        DataPort.tip.ViewItemUse(new TipItemUseVo
        {
            title2 = Language.Get(PaidTitleText),
            num = needed,
            hasNum = held,
            info = Language.Get(PaidInfoText),
            award = fightCost,
            onEnter = () => DataPort.towerDespair.GoFight(record),
        });
    }

    [Handler]
    public void onClickFormat()
    {
        if (vo?.dataUser is not { } record || TowerDespair.instance is not { } tower)
            return;

        UIViewSwitcher.LoadToState(tower.Object.Parent, UIViewName.TOWER_DESPAIR_FORMAT, ViewState.Show, record, additional: true);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.TOWER_DESPAIR);

    /// <summary>
    /// Hidden until updateUI first gets a layer with a record.
    /// </summary>
    protected override void OnCreate() => content?.SetActive(false);

    /// <summary>The count of a cost such as "i_1090:2".</summary>
    static int CountOf(string cost) => int.TryParse(cost.Split(':').ElementAtOrDefault(1), out var count) ? count : 0;

    /// <summary>The power of the saved formation: the player's own heroes in it, and the hired one.</summary>
    static int SavedPower(User_copyactivity_despair record)
    {
        // Formation members carry their uid as text, so the player's own is turned into text to
        // compare.
        var own = $"{DataPort.user.data.uid}";
        // Members with another uid are left out here, as the hired hero is added below from
        // formationMercenary. A pid that is no number, or a hero no longer found, counts as 0.
        var heroes = record.formation.Where(member => member.uid == own)
            .Sum(member => int.TryParse(member.pid, out var pid) ? DataPort.pet.GetUserPetPID(pid)?.FightPower ?? 0 : 0);
        return heroes + (DataPort.guild.GetMercenaryBuyPos(record.formationMercenary.uid)?.fight ?? 0);
    }

    void updateUI()
    {
        if (vo is not { dataUser: { } record } entry)
            return;

        content?.SetActive(true);
        var row = entry.dataBase;
        // A passed layer shows its repeat awards; one not yet passed shows those for the first
        // win.
        var (heading, awards) = record.isPass ? (LaterAwardsText, row.awardShow) : (FirstAwardsText, row.first_award_show);
        txtAwardTip.Value = Language.Get(heading);
        cellList.setData(Func.GetAwardSubEquipString(awards), ',', _isShowNum: false);

        if (record.num != 0)
        {
            Func.SetGrey(btnFight, false);
            // Cleared before the choice below, so a free challenge does not keep the cost of the
            // layer or challenge drawn before.
            fightCost = "";
            var used = row.num - record.num;
            if (used < row.free)
            {
                txtAction.Value = Language.Get(FreeText);
            }
            else
            {
                // The first paid challenge has its own price: with 2 free, the third costs
                // row.cost and the fourth and later cost row.cost1.
                fightCost = used == row.free ? row.cost : row.cost1;
                txtAction.Value = Language.Get(PaidText, Func.Obj2StringNumber(CountOf(fightCost)));
            }
        }
        else
        {
            txtAction.Value = Language.Get(NoneLeftText);
            Func.SetGrey(btnFight, true);
        }

        txtPowerTip.Value = Language.Get(AdvisedText, Func.Obj2StringNumber(row.fightAdvice));
        txtPower.Value = Func.Obj2StringNumber(SavedPower(record));
    }
}
