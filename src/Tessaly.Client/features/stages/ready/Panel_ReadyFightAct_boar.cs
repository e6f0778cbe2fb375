/*
 * Shows a boar hunt stage on top of ActivityReadyPanel, which opens it and sends the start. init
 * lets the base fill the panel and then lists the heroes named in the activity's param, while
 * updataUI, which also runs on record changes, renews the hunts left. The fight button checks the
 * formation before GoFight.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>Shows a stage of the boar hunt before its fight, with the hunting team and the heroes that suit it.</summary>
public sealed class Panel_ReadyFightAct_boar : ActivityReadyPanel
{
    const int HuntsLeftText = 24009, NoSweepText = 24021;

    static readonly Refusals Texts = new(NoStage: 24020, NotReached: 24018, Unknown: 24019, Level: 24004, NoChallenges: 24017);

    [Wired] CellItemList cellHeroList;

    public static Panel_ReadyFightAct_boar? instance { get => field.Alive(); private set; }

    /// <summary>
    /// Replaces the usual power with that of the PIG formation, both on the panel and in what
    /// LoadBattle passes on.
    /// </summary>
    protected override int TeamPower => DataPort.pet.GetUserPetsInPosition(FormationType.PIG).Sum(hero => hero.FightPower);

    public static void showPanel(Vo_CellCopy _vo) => Open(UIViewName.READY_FIGHTTACTIV_BOAR, _vo, Texts.NotReached);

    public static bool isCanFight(int cid, bool isTip) => CanFight(cid, isTip, Texts);

    /// <summary>The heroes of a list as awards, the owned ones first and then by quality, and how many are owned.</summary>
    public static (string[] Awards, int Owned) getRecommendPets(string param)
    {
        // Ids without a hero row give null, which OfType drops.
        var heroes = param.ToInts().Select(DataPort.pet.SelectFirstBase).OfType<Base_pet>().ToList();
        var ranked = heroes.OrderByDescending(IsOwned).ThenByDescending(hero => hero.quality);
        // For heroes 7, 8 and 9 with only 9 owned, "p_9:1" comes first and Owned is 1.
        return ([.. ranked.Select(hero => $"p_{hero.id}:1")], heroes.Count(IsOwned));

        static bool IsOwned(Base_pet hero) => DataPort.pet.GetUserPetPID(hero.id) is { lv: not 0 };
    }

    [Handler]
    public void OnClickFight() => CheckFormation(() => GoFight(Texts));

    [Handler]
    public void ClickSweep() => DataPort.tip.ViewSysText(NoSweepText);

    protected override void init(Vo_CellCopy stage)
    {
        instance = this;
        base.init(stage);
        var (heroes, owned) = getRecommendPets(stage.dataBaseActiv?.param ?? "");
        cellHeroList.OnUpdateCommonCell = (index, cell) =>
        {
            cell.setDefaultBg(false);
            cell.setStar(false);
            // Owned heroes lead the list, so with 2 owned the cells from index 2 on are grey.
            cell.setGrey(index >= owned, isBorderGrey: true);
        };
        cellHeroList.setData(heroes, _isShowNum: false);
    }

    protected override void updataUI(Vo_CellCopy stage)
    {
        base.updataUI(stage);
        txt_sweep.Value = Language.Get(HuntsLeftText, Func.Bare(ChallengesLeft));
    }
}
