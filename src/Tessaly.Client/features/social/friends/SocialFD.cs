/*
 * Keeps the four panels of the friends screen to one active at a time and lets a caller open it on
 * a chosen tab. OnBeforeShow stores the jump it was given, OnFirstFrame asks the port for the
 * social data, and the answer runs ShowFriends, which sets the notice badge and follows the stored
 * jump. SocialJump goes through display and then moves the tab bar to match.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The friends screen: my friends, strangers to befriend, notices and the black list behind one tab bar.</summary>
public sealed class SocialFD : UIViewController
{
    const string View = "Social";
    /// <summary>
    /// The types that display takes. The tab bar counts from 0, so it gets the type less one:
    /// Notices, 3, selects tab 2.
    /// </summary>
    const int MyFriends = 1, AddFriends = 2, Notices = 3, BlackList = 4;
    [Explanation] const int ExplainId = 6;

    [Wired] Social_MyFriends s_myFriends;
    [Wired] Social_AddMyFriends s_addMyFriends;
    [Wired] Social_Notice s_notice;
    [Wired] Social_Black s_black;
    [Wired] TabController tabController;

    public SocialJumpType curJumpTpe { get; private set; }

    /// <summary>Shows one panel: 1 my friends, 2 add friends, 3 notices, 4 the black list.</summary>
    [Handler]
    public void display(int type)
    {
        s_myFriends.Object.SetActive(type == MyFriends);
        s_addMyFriends.Object.SetActive(type == AddFriends);
        s_notice.Object.SetActive(type == Notices);
        s_black.Object.SetActive(type == BlackList);
        switch (type)
        {
            case MyFriends:
                s_myFriends.ls();
                break;
            case AddFriends:
                s_addMyFriends.display(false);
                // Returning here keeps the shared hint step below from following this one.
                WeakTip.NextStep("addFriend", false);
                return;
            case Notices:
                s_notice.display();
                break;
            case BlackList:
                s_black.display();
                break;
            default:
                return;
        }

        WeakTip.NextStep("XXOOa", false);
    }

    public void SocialJump(int socialJumpType)
    {
        switch ((SocialJumpType)socialJumpType)
        {
            case SocialJumpType.ADDFRIEND:
                display(AddFriends);
                tabController.OnSwitchTab(AddFriends - 1);
                break;
            case SocialJumpType.NOTICE:
                display(Notices);
                tabController.OnSwitchTab(Notices - 1);
                break;
            case SocialJumpType.FLOWERRECOEDONE or SocialJumpType.FLOWERRECOEDTWO:
                MainController.OpenUI("SocialFlowerRecord", null, (SocialJumpType)socialJumpType, isAdd: true);
                break;
        }
    }

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(ExplainId);

    /// <summary>Puts the screen away when it has faded out.</summary>
    public void alpha(float val)
    {
        // Only an exact 0 counts, so the values on the way down leave the screen active.
        if (val == 0 && Object.Get<WidgetGroup>() is not null)
            Object.SetActive(false);
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(View, false);

    protected override void OnBeforeShow()
    {
        // Anything but a SocialJumpType leaves curJumpTpe as it was.
        if (GetPinelineData() is SocialJumpType jump)
            curJumpTpe = jump;
    }

    // The friends come back after the view may have been closed and let go, cells and all.
    protected override void OnFirstFrame() => DataPort.social.Get(() => this.Alive()?.ShowFriends());

    void ShowFriends()
    {
        if (!s_myFriends.Object.IsActive)
        {
            s_myFriends.Object.SetActive(true);
            s_myFriends.ls();
        }

        // The port supplies this count because the notice panel works out its own only when it is
        // listed.
        s_notice.setRedTipPoint(DataPort.social.GetSocialNoticeNum());
        // Comes last, so that a jump replaces the friends panel shown above; a value without a
        // case leaves that panel in front.
        SocialJump((int)curJumpTpe);
    }
}
