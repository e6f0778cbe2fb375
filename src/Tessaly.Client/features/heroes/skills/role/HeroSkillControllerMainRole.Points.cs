/*
 * Shows the skill points that are left and lets the player reset them or buy more. Both handlers
 * ask through Confirm, so a request is sent only from the dialog's onEnter action, and both give
 * UpdateUI to Ask as the follow-up that redraws the page.
 */
namespace Tessaly.Client.Heroes;

// The bar of skill points, in the editions that have them.
public sealed partial class HeroSkillControllerMainRole
{
    const int PointsText = 12038, ResetTitle = 12040, ResetQuestion = 12041, NoSparText = 12042;
    const int BuyTitle = 12043, ToVipCaption = 12044, VipNeededText = 12045, BuyCaption = 12046, BuyQuestion = 12047;

    [Wired] SceneObject obj_skillPoint;
    [Wired] Text txtSkillLeastInfo;

    public static string FormatSkillPoint() =>
        Language.Get(PointsText, DataPort.user.data.skillNum > 0 ? "00ff00ff" : "ffffffff", Func.Obj2StringNumber(DataPort.user.data.skillNum));

    public void UpdateUISkillPoint()
    {
        if (Data.IsRole())
            txtSkillLeastInfo.Value = FormatSkillPoint();
    }

    [Handler]
    public void OnClickResetSkillPoint()
    {
        // SKILL_RESET holds two settings: index 0 is the price of a reset, index 1 the VIP level
        // needed to buy points.
        var price = DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_RESET, 0);
        Confirm(ResetTitle, Language.Get(ResetQuestion, Func.Obj2StringNumber(price)), "", () =>
        {
            // Tested when the player agrees, against the spar held then, not when the question
            // opens.
            if (DataPort.user.data.spar < price)
                DataPort.tip.ViewSysText(NoSparText);
            else
                this.Ask("Skill.ResetSkillNum", [], UpdateUI);
        });
    }

    [Handler]
    public void OnClickAddSkillStudyPoint()
    {
        var (user, leastVip) = (DataPort.user.data, DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_RESET, 1));
        if (DataPort.vip.VipLv() < leastVip)
        {
            Confirm(BuyTitle, Language.Get(VipNeededText, Func.Bare(leastVip)), Language.Get(ToVipCaption),
                () => MainController.OpenUI(UIViewName.VIP, HeroPages.FrontCanvas));
        }
        else if (user.skillCount <= 0)
        {
            // Above a skillCount of 0 the click does nothing. Purchases past the end of the table
            // cost its last price: with 5 entries and 7 purchases made, index 4 is used.
            var price = GameConfig.SKILL_BUY_COST[Math.Min(user.buySkillTime, GameConfig.SKILL_BUY_COST.Length - 1)];
            Confirm(BuyTitle, Language.Get(BuyQuestion, Func.Obj2StringNumber(price)), Language.Get(BuyCaption), () => this.Ask("Skill.BuyNum", [], UpdateUI));
        }
    }

    static void Confirm(int title, string question, string caption, Action agreed) => DataPort.tip.ViewDialog(
        new TipDialogVo { title = Language.Get(title), content = question, enterBtnName = caption, isAnswer = true, onEnter = agreed });
}
