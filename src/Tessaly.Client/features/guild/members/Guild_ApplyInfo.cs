namespace Tessaly.Client.Features.Guild;

/// <summary>One guild in full, from the list or a search: its number, level, notice and experience, and the button to apply.</summary>
public sealed class Guild_ApplyInfo : UIViewController
{
    const string Template = "GuildApplyInfo";
    const int NumberText = 23095, LevelText = 23096, FullText = 23099, JoinedText = 23100, AppliedText = 23101;

    [Wired] Text txtName, txtID, txtInfo, txtSlide, txtApply;
    [Wired] UISliderController slide;
    [Wired] Control btnApply;
    [Wired] SceneObject GuildIconCont;
    [Wired] SceneObject GuildIconRes;

    Guild_IconCell? img_icon;
    User_guild? data;
    User_guild_science? usScience;
    Base_guild? baseData;

    // Made by Show rather than opened by name, so that no view switcher knows of it.
    bool isDialog;

    /// <summary>Shows a guild under a parent, as a dialog of its own that is no view.</summary>
    public static void Show(SceneObject? parent, User_guild guild) =>
        GuildDialogs.Make(Template, parent, shown =>
        {
            var info = shown.Require<Guild_ApplyInfo>();
            info.isDialog = true;
            info.setData(guild);
        });

    public void setData(User_guild guild)
    {
        data = guild;
        updataUI();
    }

    [Handler]
    public void OnClickApply()
    {
        if (data is not { } guild)
            return;

        if (Guild_List.IsFull(guild))
        {
            DataPort.tip.ViewSysText(FullText);
            return;
        }

        SocketController.api("Guild.applyGuild", new() { ["gid"] = guild.id }, reply =>
        {
            if (reply.Has("user_guild_member"))
            {
                DataPort.tip.ViewSysText(JoinedText);
                Close();
                if (Guild_List.instance is not null)
                    MainController.CloseUI("GuildList");
            }
            else if (reply.Has("user_guild_apply"))
            {
                DataPort.tip.ViewSysText(AppliedText);
                Close();
            }
        });
    }

    [Handler]
    public void OnClickClose() => Close();

    /// <summary>Opened by name, the guild comes with the view; shown as a dialog, it comes at once.</summary>
    [Handler]
    public void OnEnterBrfor()
    {
        if (GetPinelineData() is User_guild guild)
            setData(guild);
    }

    new void Close()
    {
        if (isDialog)
            Object.Destroy();
        else
            base.Close();
    }

    void updataUI()
    {
        if (data is not { } guild)
            return;

        usScience = guild.GetUserGuildScience(GuildScienceType.MEMBER);
        baseData = Db.First<Base_guild>($"lv={guild.lv}");
        txtID.Value = Language.Get(NumberText) + Func.Bare(guild.id);
        txtInfo.Value = guild.note;
        txtName.Value = PlayerWords.Within($"{guild.name} {Language.Get(LevelText)}{Func.Obj2StringNumber(guild.lv)}", guild.name);
        img_icon ??= GuildIconRes.Copy(GuildIconCont).Require<Guild_IconCell>();
        img_icon.Object.SetActive(true);
        img_icon.setData(guild.iconid);
        ShowExperience(txtSlide, slide, guild.exp, baseData?.exp ?? 0);
        Guild_List.SetApplyButton(btnApply, txtApply, guild);
    }

    /// <summary>Experience toward the next level; a full bar and "M" at the top level.</summary>
    public static void ShowExperience(Text label, UISliderController bar, int exp, int needed)
    {
        if (needed == 0)
        {
            label.Value = VersionInit.Profile.numType == VersionEnum.NumberFormat.None ? "M" : "m";
            bar.fillAmount = 1;
            return;
        }

        label.Value = $"E:{Func.Obj2StringNumber(exp)}/{Func.Obj2StringNumber(needed)}";
        bar.fillAmount = Math.Clamp((float)exp / needed, 0, 1);
    }
}
