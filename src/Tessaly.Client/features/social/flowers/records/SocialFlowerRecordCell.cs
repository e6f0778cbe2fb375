/*
 * Draws one record of the flower lists, received or sent, whichever of the two SetContent is
 * given; if both are there, the received one wins. SetContent also sets fid, which a click on the
 * head uses to open that player's details. Sending one back opens another screen, and its closing
 * runs sendFlowerCB, through which the owner of the list redraws.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One flower given or received: who, which, how long ago, and for a received one a way to send one back.</summary>
public sealed class SocialFlowerRecordCell : Behaviour
{
    const int SentBackText = 34057, SendBackText = 34058, GaveText = 34059, CountText = 34060, BringsText = 34034;

    [Wired] SceneObject imgHead;
    [Wired] Text txtName, txtInfo, txtTime, txtTimeLog, txtBtnName;
    [Wired] Button btnGive;

    CommonCell? commonCell;

    public User_social_flower? userSocialFlower { get; private set; }
    public User_social_flower_log? userSocialFlowerLog { get; private set; }
    public Base_flower? baseFlower { get; private set; }

    /// <summary>The other player.</summary>
    public string fid { get; private set; } = "";

    public Action? sendFlowerCB { get; set; }

    public void SetContent(User_social_flower? received, User_social_flower_log? sent)
    {
        (userSocialFlower, userSocialFlowerLog) = (received, sent);
        // The row may have shown another record before. A sent one uses neither the button nor
        // txtTime, and a received one not txtTimeLog, so they are reset first.
        btnGive.Object.SetActive(false);
        (txtTime.Value, txtTimeLog.Value) = ("", "");
        var now = Singleton.Instance.curServerTime;
        if (received is { } got)
        {
            var giver = got.socialFriendInfo;
            ShowHead(giver);
            // The record's own fid stands in when the giver's details are missing.
            fid = $"{giver?.uid ?? got.fid}";
            baseFlower = Db.Get<Base_flower>(got.flowerid);
            btnGive.Object.SetActive(true);
            // Whether the giver has already had a free flower decides both the button's words and
            // its grey look.
            var isSentAlready = DataPort.social.uSocial.HasSentFreeFlowerTo(got.fid);
            txtBtnName.Value = Language.Get(isSentAlready ? SentBackText : SendBackText);
            Func.SetGrey(btnGive.Object, isSentAlready);
            txtName.Value = giver?.name ?? "";
            txtInfo.Value = Language.Get(BringsText) + Count(baseFlower);
            // The age is the server's time less the record's time, not the device's clock.
            txtTime.Value = Func.dateFormat("about", now - got.time, false, true);
        }
        else if (sent is { } gave)
        {
            var receiver = gave.socialFriendInfo;
            ShowHead(receiver);
            fid = $"{receiver?.uid ?? gave.fid}";
            baseFlower = Db.Get<Base_flower>(gave.flowerid);
            txtName.Value = Language.Get(GaveText, $"<color=#ffcb3f>[{receiver?.name}]</color>");
            txtInfo.Value = Language.Get(CountText, Count(baseFlower));
            txtTimeLog.Value = Func.dateFormat("about", now - gave.time, false, true);
        }
    }

    /// <summary>
    /// Reads fid at the moment of the click, so a reused cell opens the player it shows now.
    /// </summary>
    public void click(CommonCell cell)
    {
        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = fid });
        WeakTip.NextStep("XXOOa", false);
    }

    /// <summary>Opens the flowers for the giver; the list is redrawn once that screen has closed.</summary>
    [Handler]
    public void OnClickSendFlower()
    {
        // Only a received flower whose giver's details are known leads on; otherwise the click
        // does nothing.
        if (userSocialFlower?.socialFriendInfo is { } giver)
            SocialViews.Open("SocialSendFlower", giver, isAdd: true, OnSocialSendFlowerHide);
    }

    public void OnSocialSendFlowerHide() => sendFlowerCB?.Invoke();

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }

    /// <summary>
    /// Takes the second part of the flower's give text: "a:5" gives "5". A missing flower or second
    /// part gives an empty text.
    /// </summary>
    static string Count(Base_flower? flower) => flower?.give.ToArray(':').ElementAtOrDefault(1) ?? "";

    void ShowHead(SocialFriendInfo? who)
    {
        if (who is null || DataPort.pet.SelectFirstBase(who.iconId) is not { } hero)
            return;

        // The cell is made only once there is a hero to show, so commonCell can still be null when
        // the row is removed.
        if (commonCell is null)
        {
            commonCell = CommonCell.Create(imgHead);
            commonCell.onPointerClick = click;
        }

        commonCell.Data = new CommonCellData(hero) { lv = who.lv, isHideStar = true };
    }
}
