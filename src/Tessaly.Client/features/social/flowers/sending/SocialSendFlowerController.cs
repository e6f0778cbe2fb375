/*
 * Draws the screen for sending flowers to the player in Data. UpdateUI fills the head, the texts
 * and the next title to reach, then gives the friend and itself to the middle list, which shows
 * the flowers. DelayTime follows shortly after and locks the scrolling if the list is short.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>Sending flowers to one player: who they are, the player's own standing and the flowers to choose from.</summary>
public sealed class SocialSendFlowerController : UIViewController<SocialFriendInfo>
{
    const string View = "SocialSendFlower";
    const int PowerText = 34016, StandingText = 34039, FreeLeftText = 34040, GoalText = 34041;
    const int FlowerTitles = 2;

    [Wired] SceneObject head;
    [Wired] Text txtName, txtFight, txtFlower, txtSendFlowerNum, txtSocialNum, txtSocialInfo, txtSocialTitleInfo;
    [Wired] SocialSendFlowerMiddle socialGiveFlowerMiddle;

    CommonCell? commonCell;
    Base_title? baseTitle;

    /// <summary>Falls back on what the opener left, for a view that is shown again without new data.</summary>
    public override object? GetPinelineData() => base.GetPinelineData() ?? Data;

    [Handler]
    public void OnClickTitle() => MainController.OpenUI("title", MainController.ContainerTop, "flower");

    [Handler]
    public void OnClickClose() => MainController.CloseUI(View, isAdd: true);

    /// <summary>A short list of flowers needs no scrolling.</summary>
    public void DelayTime() => socialGiveFlowerMiddle.tbView.Locked = socialGiveFlowerMiddle.dataList.Count <= 3;

    public void click(CommonCell cell) => DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{Data.uid}" });

    protected override void UpdateUI()
    {
        // A cell is made only if the player's icon leads to a hero, and only once; later calls
        // give it new data.
        if (commonCell is null && DataPort.pet.SelectFirstBase(Data.iconId) is not null)
        {
            commonCell = CommonCell.Create(head);
            commonCell.onPointerClick = click;
        }

        if (DataPort.pet.SelectFirstBase(Data.iconId) is { } hero)
            commonCell?.Data = new CommonCellData(hero) { lv = Data.lv };

        txtName.Value = Data.name;
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(Data.fight);
        txtFlower.Value = Func.Obj2StringNumber(Data.flower);
        txtSocialInfo.Value = Language.Get(StandingText);
        // Written as the free flowers left over the daily most, such as 2/3.
        txtSendFlowerNum.Value = $"{Language.Get(FreeLeftText)}{Func.Obj2StringNumber(DataPort.social.uSocial.send_flower)}/{Func.Obj2StringNumber(GameConfig.SOCIAl_SEND_FLOWER_NUMMAX)}";
        var social = DataPort.user.data.social;
        txtSocialNum.Value = Func.Obj2StringNumber(social);
        var titles = DataPort.title.GetBaseTitle.FindAll(row => row.type == FlowerTitles);
        // Takes the first title whose condition lies above the player's standing, which relies on
        // the titles being in rising order. With conditions 10, 50 and 100, a standing of 50 aims
        // at 100; from 100 on none lies above, and the last title is used.
        baseTitle ??= titles.Find(row => row.condition > social) ?? titles.LastOrDefault();
        // Without a flower title there is no goal, and the text is left alone.
        if (baseTitle is { } goal)
            txtSocialTitleInfo.Value = Language.Get(GoalText, Func.Obj2StringNumber(goal.condition), goal.name);

        socialGiveFlowerMiddle.Show(Data, this);
        // DelayTime reads the number of flowers in the list, so it must come after Show.
        CallLater(0.1f, DelayTime);
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
