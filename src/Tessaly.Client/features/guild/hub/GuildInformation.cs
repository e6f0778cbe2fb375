/*
 * Shows the player's guild from DataPort.guild and sends the sign-in, chest and notice requests.
 * OnBeforeShow blanks the texts, subscribes to emblem changes and asks for Guild.openSign. That
 * reply, like those to the other requests, leads to UpdateUI, which redraws from DataPort.guild
 * and not from the reply. A reply may come after the view has gone, so the callbacks go through
 * Alive() before they touch it.
 */
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The guild's own page: its name, level, experience and notice, the daily sign-in and the chests that the guild's
/// sign-ins open, and for the leader the notice and the emblem to change. Its second page lends heroes as mercenaries.
/// </summary>
public sealed class GuildInformation : UIViewController
{
    const int AttendText = 23088, NumberText = 23089, TodayExpText = 23090, SignedText = 23091, SavedText = 23092;
    const int SignedAlreadyText = 23093, LevelText = 47;
    const int Leader = 2;

    /// <summary>
    /// Listed from the deepest path up to the root, the order in which UpdateUI refreshes them.
    /// </summary>
    static readonly string[] DotPaths = ["guild/info/sign", "guild/info/box", "guild/info", "guild"];

    [Wired] TabController tabCtrl;
    [Wired] SceneObject panelInfo, panelSoldiers;
    [Wired] Text txtGuildName, txtGuildID, txtSliderExp, txtTodayExpInfo, txtTodaySignNum, txtGuildScience;
    [Wired] InputField txtContent;
    [Wired] Control btnChangeNote, btnSaveNote, btnChangeHead, btnSign;
    [Wired] UISliderController uiSliderController;
    [Wired] SliderBoxsController sliderBoxsController;
    [Wired] SceneObject GuildIconRes, GuildIconCont;

    /// <summary>
    /// Null until the first UpdateUI copies the template, so ChangeIcon does nothing before that.
    /// </summary>
    Guild_IconCell? img_icon;
    Base_guild? baseGuild;
    Base_guild_sign? baseGuildSign;
    /// <summary>
    /// True from the first edit until the notice is saved or found unchanged. ShowNotice reads it,
    /// so a redraw in between keeps the save button.
    /// </summary>
    bool isShowSaveBtn;
    /// <summary>
    /// Marks changes to the notice field that come from code and not from typing. It starts true so
    /// that nothing counts as an edit before the first UpdateUI has finished.
    /// </summary>
    bool isBlockChangeEvent = true;

    [Handler]
    public void OnClickGuildSign()
    {
        if (DataPort.guild.IsChectSignComplete())
        {
            DataPort.tip.ViewSysText(SignedAlreadyText);
            return;
        }

        SocketController.api("Guild.sign", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, OnAwarded);
    }

    public void OnClickCallback(int index) => SocketController.api("Guild.AddAward", new() { ["index"] = index }, OnAwarded);

    /// <summary>The notice has been typed in: offers to save it.</summary>
    [Handler]
    public void OnClickChange()
    {
        if (isBlockChangeEvent || isShowSaveBtn)
            return;

        // Later keystrokes now return at the check above.
        isShowSaveBtn = true;
        btnChangeNote.Object.visableScale(false);
        btnSaveNote.Object.visableScale(true);
    }

    [Handler]
    public void OnClickGuildChangeNote() => txtContent.BeginEditing();

    [Handler]
    public void OnClickGuildSaveNote()
    {
        var guild = DataPort.guild.userGuild;
        // With no guild or an unchanged notice nothing is sent; the buttons and the flag just go
        // back to their state before the edit.
        if (guild is null || txtContent.Value == guild.note)
        {
            btnChangeNote.Object.visableScale(true);
            btnSaveNote.Object.visableScale(false);
            isShowSaveBtn = false;
            return;
        }

        SocketController.api("Guild.changeNote", new() { ["gid"] = guild.id, ["note"] = txtContent.Value }, _ =>
        {
            DataPort.tip.ViewSysText(SavedText);
            // The saved tip appears even when the view has closed meanwhile; only the redraw needs
            // it alive.
            if (this.Alive() is not { } view)
                return;

            // Must be cleared before UpdateUI, since ShowNotice takes the save button's visibility
            // from it.
            view.isShowSaveBtn = false;
            view.UpdateUI();
        });
    }

    [Handler]
    public void OnClickGuildChangeHead() =>
        MainController.OpenUI("GuildChangeIcon", MainController.ContainerFrontTop, DataPort.guild.userGuild?.iconid ?? 0, isAdd: true);

    [Handler]
    public void OnClickGuildLog() => MainController.OpenUI("GuildLog", MainController.ContainerFrontTop, isAdd: true);

    [Handler]
    public void OnClickGuildChat()
    {
        MainController.CloseUI("GuildInformation");
        MainController.OpenUI("Chat", null, ChatJumpType.GUILD, isAdd: true);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI("GuildInformation");

    [Handler]
    public void onClickInfo() => ShowPage(isInfo: true);

    [Handler]
    public void onClickFormat() => ShowPage(isInfo: false);

    public void ChangeIcon(int id) => img_icon?.setData(id);

    protected override void OnBeforeShow()
    {
        ShowPage(isInfo: true);
        tabCtrl.OnSwitchTab(0);
        foreach (var label in (Text[])[txtGuildName, txtGuildID, txtSliderExp, txtTodayExpInfo, txtTodaySignNum])
            label.Value = "";

        txtContent.Value = "";
        // UpdateUI is not called directly here, so the blanked texts stay empty until this reply.
        SocketController.api("Guild.openSign", [], _ => this.Alive()?.UpdateUI());
        sliderBoxsController.OnClickCallback = OnClickCallback;
        DataPort.guild.onChangedIcon += ChangeIcon;
    }

    protected override void OnRemoved()
    {
        // Pairs with the subscription in OnBeforeShow; without it the guild data would go on
        // calling a removed view.
        DataPort.guild.onChangedIcon -= ChangeIcon;
        TipAwardBox.instance?.OnClose();
    }

    void OnAwarded(JsonValue reply)
    {
        // Awards are shown even if the view has closed; a reply without them only redraws.
        if (reply.Get("addWards") is { } awards)
            DataPort.tip.ViewAwardList(awards.ToString());

        this.Alive()?.UpdateUI();
    }

    void ShowPage(bool isInfo)
    {
        panelInfo.visableScale(isInfo);
        panelSoldiers.visableScale(!isInfo);
    }

    void UpdateUI()
    {
        if (DataPort.guild.userGuild is not { } guild)
            return;

        // Raised before ShowNotice writes the notice and lowered at the end. Otherwise that write
        // could pass for typing and bring up the save button.
        isBlockChangeEvent = true;
        var me = DataPort.guild.GetMyMember();
        txtGuildScience.Value = $"{Language.Get(AttendText)}{Func.Obj2StringNumber(guild.GetUserGuildScience(GuildScienceType.ATTEND)?.Count ?? 0)}%";
        // The row is read again only when the level differs from the one held; a null row also
        // counts as different.
        if (baseGuild?.lv != guild.lv)
            baseGuild = Db.First<Base_guild>($"lv={guild.lv}");

        baseGuildSign ??= Db.First<Base_guild_sign>();
        txtGuildName.Value = PlayerWords.Within($"{guild.name} {Language.Get(LevelText)}{Func.Obj2StringNumber(guild.lv)}", guild.name);
        txtGuildID.Value = Language.Get(NumberText) + Func.Bare(guild.id);
        ShowExperience(guild.exp, baseGuild?.exp ?? 0);
        txtTodayExpInfo.Value = Language.Get(TodayExpText, Func.Obj2StringNumber(guild.todayExp), Func.Obj2StringNumber(baseGuild?.todayExp ?? 0));
        // Without a member row duty is null, which does not equal Leader, so the page stays
        // read-only.
        ShowNotice(guild, me?.duty == Leader);
        txtTodaySignNum.Value = $"{Language.Get(SignedText)}{Func.Obj2StringNumber(guild.signNum)}/{Func.Obj2StringNumber(guild.num)}";
        if (baseGuildSign is { } boxes)
            sliderBoxsController.SetData(boxes.award, boxes.signNum, me?.signAward ?? "", guild.signNum);

        // Copied once, then refilled on later redraws.
        img_icon ??= GuildIconRes.Copy(GuildIconCont).Require<Guild_IconCell>();
        img_icon.Object.SetActive(true);
        img_icon.setData(guild.iconid);
        Func.SetGrey(btnSign.Object, DataPort.guild.IsChectSignComplete(), true, true);
        foreach (var path in DotPaths)
            DataPort.redMessage.UpdateMessageByName(path);

        isBlockChangeEvent = false;
    }

    void ShowExperience(int exp, int needed)
    {
        // Zero needed, which a missing level row also gives, shows "M" and a full bar and keeps
        // zero out of the division. Otherwise 150 of 200 fills 0.75, and 250 of 200 is capped at 1
        // while the text still shows both numbers.
        txtSliderExp.Value = needed == 0 ? "M" : $"{Func.Obj2StringNumber(exp)}/{Func.Obj2StringNumber(needed)}";
        uiSliderController.fillAmount = needed == 0 ? 1 : Math.Min((float)exp / needed, 1);
    }

    void ShowNotice(User_guild guild, bool isLeader)
    {
        txtContent.Value = guild.note;
        // Only the leader can type here, so only the leader's edits can lead to the save button.
        txtContent.Interactable = isLeader;
        btnChangeNote.Object.visableScale(isLeader);
        btnChangeHead.Object.visableScale(isLeader);
        btnSaveNote.Object.visableScale(isShowSaveBtn);
    }
}
