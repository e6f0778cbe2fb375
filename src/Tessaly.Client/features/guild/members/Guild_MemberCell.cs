/*
 * Draws one row of the member view and carries out what its buttons stand for. setData stores the
 * row with the viewer's own member row, the elder count and the guild's level data, and updateUI
 * then draws it for the current page. On the positions page ButtonsFor picks two acts, which are
 * kept until a click passes one to Do. Do refuses, asks or sends the request, while answers to
 * applicants go through Guild_Member.Audit.
 */
using System.Numerics;
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Guild;

/// <summary>One row of the member view: a member with the buttons that the viewer's office allows, or an applicant.</summary>
public sealed class Guild_MemberCell : Behaviour
{
    const int LevelText = 23096, PowerText = 23127, TodayText = 23121, DevoteText = 23120, DaysAwayText = 23119, TodayInText = 23118;
    const int LeaveText = 23128, ExpelText = 23129, AppointText = 23130, HandOverText = 23131, DismissText = 23132;
    const int HandOverTooLongText = 23133, HandOverAskText = 23134, NoEldersLeftText = 23135;
    const int LeaveAloneAskText = 23136, LeaveAskText = 23137, ExpelAskText = 23138, LeftText = 23139;
    /// <summary>
    /// Days since the last login from which handing over is refused: 0 or 1 still leads to the
    /// question, 2 does not.
    /// </summary>
    const int HandOverDaysLimit = 2;
    const float ButtonStep = 32;

    /// <summary>The activities of a day, in the order of a member's counts, with the label of each.</summary>
    static readonly (string Type, int Label)[] Activities =
        [("Sign", 23122), ("Science", 23123), ("Guess", 23124), ("Worship", 23125), ("Boss", 23126)];

    static readonly Vector2 posTxtLeft = new(-24, 0), posTxtRight = new(37.6f, 0);

    [Wired] SceneObject bg_normal, bg_main, txtCont, btnsCont;
    [Wired] Text txt_name, txt_info, txt_offer, txtLeft, txtRight;
    [Wired] Image imgLabel;
    [Wired] Sprite[] spriteLabel = [];
    [Wired] Control btnLeft, btnRight, btnNo, btnYes;

    /// <summary>What the two buttons do.</summary>
    enum Act { None, HandOver, Appoint, Leave = 11, Dismiss = 12, Expel = 13 }

    Guild_ManageVo? vo;
    int pageType;
    User_guild_member? dataMy;
    int numZhangLao;
    Base_guild? baseGuild;
    /// <summary>
    /// Set by DrawPosition alone, so the clicks act on what was decided when the row was last drawn
    /// on the positions page.
    /// </summary>
    Act clickTypeLeft, clickTypeRight;

    /// <summary>The member or applicant shown.</summary>
    public Guild_ManageVo? Row => vo;

    public void setData(Guild_ManageVo row, int page, User_guild_member? viewer, int elders, Base_guild? level)
    {
        (vo, pageType, dataMy, numZhangLao, baseGuild) = (row, page, viewer, elders, level);
        updateUI();
    }

    /// <summary>The buttons that a viewer of one office has on a row of another.</summary>
    public static (int Left, int Right) ButtonsFor(int viewer, int row, bool isOwn, int memberCount) => (viewer, row, isOwn) switch
    {
        (2, _, true) => (0, memberCount == 1 ? (int)Act.Leave : 0),
        (_, _, true) => (0, (int)Act.Leave),
        (2, 0, _) => ((int)Act.Appoint, (int)Act.Expel),
        (2, 1, _) => ((int)Act.HandOver, (int)Act.Dismiss),
        (1, 0, _) => (0, (int)Act.Expel),
        _ => (0, 0),
    };

    [Handler]
    public void OnClickLeft() => Do(clickTypeLeft);

    [Handler]
    public void OnClickRight() => Do(clickTypeRight);

    [Handler]
    public void OnClickYes() => Guild_Member.Audit(1, vo?.uid);

    [Handler]
    public void OnClickNo() => Guild_Member.Audit(0, vo?.uid);

    [Handler]
    public void OnClickFriend()
    {
        if (vo is { } row && row.uid != DataPort.user.data.uid)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{row.uid}" });
    }

    void updateUI()
    {
        if (vo is not { } row)
            return;

        var isOwn = row.uid == DataPort.user.data.uid;
        bg_main.visableScale(isOwn);
        bg_normal.visableScale(!isOwn);
        txt_name.Value = PlayerWords.Within($"{row.name}  {Language.Get(LevelText)}{Func.Obj2StringNumber(row.lv)}", row.name);
        var isApply = pageType == Guild_Member.Type_Apply;
        txtCont.Box.At = isApply ? posTxtLeft : posTxtRight;
        btnsCont.visableScale(pageType != Guild_Member.Type_Activ);
        txt_offer.Object.visableScale(pageType == Guild_Member.Type_Activ);
        imgLabel.Object.visableScale(!isApply);
        btnNo.Object.visableScale(isApply);
        btnYes.Object.visableScale(isApply);
        // An applicant has no office or member row, so drawing ends here. The left and right
        // buttons are hidden explicitly because a reused cell may still show them from the
        // positions page.
        if (isApply)
        {
            txt_info.Value = Language.Get(PowerText) + Func.Obj2StringNumber(row.fight);
            btnLeft.Object.visableScale(false);
            btnRight.Object.visableScale(false);
            return;
        }

        // A duty without a sprite leaves the image as it is instead of throwing.
        if (spriteLabel.ElementAtOrDefault(row.duty) is { } label)
        {
            imgLabel.Sprite = label;
            imgLabel.SetNativeSize();
        }

        if (pageType == Guild_Member.Type_Activ)
            DrawActivity(row.userMember);
        else
            DrawPosition(row, isOwn);
    }

    void DrawActivity(User_guild_member? member)
    {
        txt_offer.Value = Language.Get(TodayText) + Func.Obj2StringNumber(member?.todayDevote ?? 0);
        // Counts are matched to Activities by position, the first to Sign and the second to
        // Science, so the two orders must agree. A list that is missing or too short gives default
        // values, and an activity without a base row shows a limit of 0.
        var counts = member?.active ?? [];
        txt_info.Value = string.Join(" ", Activities.Select((activity, i) =>
            $"{Language.Get(activity.Label)}{counts.ElementAtOrDefault(i)}/{Func.Bare(DataPort.guild.GetActiveByType(activity.Type)?.num ?? 0)}"));
    }

    void DrawPosition(Guild_ManageVo row, bool isOwn)
    {
        var member = row.userMember;
        var days = member?.LoginDay() ?? 0;
        txt_info.Value = Language.Get(DevoteText) + Func.Obj2StringNumber(member?.devote ?? 0) +
            (days > 0 ? Language.Get(DaysAwayText, Func.Obj2StringNumber(days)) : Language.Get(TodayInText));
        // The guild's own number is used, not the count of loaded rows. It decides whether a
        // viewer of office 2 may leave: with 1 member the own row offers Leave, with more it
        // offers nothing.
        var count = DataPort.guild.userGuild?.num ?? 0;
        // For example, a viewer of duty 2 on a row of duty 1 gets HandOver on the left and Dismiss
        // on the right. A missing viewer row counts as duty 0, which gives no buttons on the rows
        // of others.
        var (left, right) = ButtonsFor(dataMy?.duty ?? 0, row.duty, isOwn, count);
        (clickTypeLeft, clickTypeRight) = ((Act)left, (Act)right);
        Place(btnLeft, txtLeft, clickTypeLeft);
        Place(btnRight, txtRight, clickTypeRight);
        // The right button sits at 0 when it is alone and at -32 beneath a left one. Both cases
        // are set, since a reused cell keeps the position of its former row.
        btnRight.Box.At = btnRight.Box.At with { Y = clickTypeLeft == Act.None ? 0 : -ButtonStep };
    }

    static void Place(Control button, Text label, Act act)
    {
        button.Object.visableScale(act != Act.None);
        label.Value = act switch
        {
            Act.HandOver => Language.Get(HandOverText),
            Act.Appoint => Language.Get(AppointText),
            Act.Leave => Language.Get(LeaveText),
            Act.Dismiss => Language.Get(DismissText),
            Act.Expel => Language.Get(ExpelText),
            _ => "",
        };
    }

    void Do(Act act)
    {
        // Applicants carry no userMember, so no act can run on them.
        if (vo?.userMember is not { } member)
            return;

        // Cases are tried from the top, so each guarded one must stay above the plain case of the
        // same act. The numbers given to Manage are the server's and differ from those of Act: 0
        // hands over, 1 dismisses, 2 appoints and 3 expels.
        switch (act)
        {
            // With 2 elders allowed and 2 present the appointment is refused here. Without level
            // data the check is skipped and the request is sent.
            case Act.Appoint when baseGuild is { } level && numZhangLao >= level.elders:
                DataPort.tip.ViewSysText(NoEldersLeftText);
                break;
            case Act.Appoint:
                Manage(2, member);
                break;
            case Act.HandOver when member.LoginDay() >= HandOverDaysLimit:
                DataPort.tip.ViewSysText(HandOverTooLongText);
                break;
            case Act.HandOver:
                // The answer acts on the member captured here, even if the cell has been given
                // another row while the question was open.
                DataPort.tip.ViewAnswer(Language.Get(HandOverAskText), () => Manage(0, member));
                break;
            case Act.Dismiss:
                Manage(1, member);
                break;
            // A member away for a day or more is expelled at once; one who was in today needs a
            // confirmation first.
            case Act.Expel when member.LoginDay() > 0:
                Manage(3, member);
                break;
            case Act.Expel:
                DataPort.tip.ViewAnswer(Language.Get(ExpelAskText), () => Manage(3, member));
                break;
            case Act.Leave:
                // The last member, if of duty 2, is asked a different question from anyone else
                // who leaves.
                var alone = dataMy?.duty == 2 && DataPort.guild.userGuild?.num == 1;
                DataPort.tip.ViewAnswer(Language.Get(alone ? LeaveAloneAskText : LeaveAskText), () => Leave(member.gid));
                break;
        }
    }

    /// <summary>
    /// The reply is not used here. Changed member rows reach the list through onValueChangedMember,
    /// which redraws Guild_Member.
    /// </summary>
    static void Manage(int type, User_guild_member member) =>
        SocketController.api("Guild.manageGuild", new() { ["type"] = type, ["gid"] = member.gid, ["fid"] = member.uid }, _ => { });

    static void Leave(int gid) => SocketController.api("Guild.exitGuild", new() { ["gid"] = gid }, reply =>
    {
        // A value of 1 clears the stored guild with its members, the player's own row included.
        // The panels close and the message appears in either case.
        if (reply.Int("deletguild") == 1)
            DataPort.guild.DeleteGuild();

        DataPort.guild.CloseGuildPanel();
        DataPort.tip.ViewSysText(LeftText);
    });
}
