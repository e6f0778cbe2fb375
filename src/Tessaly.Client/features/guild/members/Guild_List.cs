namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The guilds that a player without one can join, a page at a time, with a search by number and the wait still left after
/// leaving a guild.
/// </summary>
public sealed class Guild_List : DataListController<User_guild>
{
    const int WaitText = 23105, EmptySearchText = 23106, AppliedText = 23097, ApplyText = 23098;
    const int PageStep = 10;

    // The wait ends ten seconds after the time that the member row gives, to allow for clocks apart.
    internal const int WaitSlack = 10;

    [Wired] InputField txtID;
    [Wired] Text txt_ColdTime;
    [Wired] SceneObject timeObj;

    int nextIndex = 9;
    User_guild_member? userm;
    DelayedCall? ticking;

    public static Guild_List? instance { get => field.Alive(); private set; }

    /// <summary>
    /// The gate of the guild's hub: a player outside a guild gets this list instead, and true. False lets the hub open.
    /// </summary>
    public static bool Show(object? data)
    {
        if (DataPort.guild.GetMyMember() is { gid: not 0 })
            return false;

        RefreshList(data);
        return true;
    }

    public static void RefreshList(object? data) => SocketController.api("Guild.open", new() { ["idstr"] = "" }, reply =>
    {
        if (reply.Has("user_guild"))
            MainController.OpenUI("GuildMain", null, data);

        if (reply.Has("guildlist"))
            MainController.OpenUI("GuildList");
    });

    /// <summary>The seconds until the player may join a guild again; negative once the wait is over.</summary>
    public static int WaitLeft(User_guild_member? member) =>
        member is null ? -1 : (int)(member.exitTime - Singleton.Instance.curServerTime) + WaitSlack;

    /// <summary>Whether a guild is full: its level's places and those of its first science are taken.</summary>
    public static bool IsFull(User_guild guild) => guild.num >= MemberCap(guild);

    public static int MemberCap(User_guild guild) =>
        (Db.First<Base_guild>($"lv={guild.lv}")?.max ?? 0) + (guild.GetUserGuildScience(GuildScienceType.MEMBER)?.Count ?? 0);

    /// <summary>Whether the player is of the level and power that a guild asks.</summary>
    public static bool MeetsClaims(User_guild guild) =>
        DataPort.user.data.lv >= guild.lvclaim && DataPort.user.data.fight >= guild.fightclaim;

    /// <summary>An application already sent greys the button; otherwise it is live for a guild with room whose claims are met.</summary>
    public static void SetApplyButton(Control button, Text label, User_guild guild)
    {
        var applied = DataPort.guild.GetMyApplyBuyGID(guild.id) is not null;
        label.Value = Language.Get(applied ? AppliedText : ApplyText);
        var usable = !applied && !IsFull(guild) && MeetsClaims(guild);
        button.SetUsable(usable);
    }

    [Handler]
    public void OnClickSearch()
    {
        // A number out of range is refused like an empty field: no guild could have it.
        if (!int.TryParse(txtID.Value, out var id))
        {
            DataPort.tip.ViewSysText(EmptySearchText);
            return;
        }

        SocketController.api("Guild.search", new() { ["id"] = id }, reply =>
        {
            if (reply.Get("guild") is not { } found)
                return;

            var guild = new User_guild();
            guild.SetData(found);
            Guild_ApplyInfo.Show(MainController.ContainerTop, guild);
        });
    }

    [Handler]
    public void OnClickCreate() => Guild_Create.Show(Object.Parent);

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildList");

    /// <summary>Keeps a minus out of the number, so that no negative one can be typed.</summary>
    [Handler]
    public void onChangeText()
    {
        if (txtID.Value.Contains('-'))
            txtID.Value = txtID.Value.Replace("-", "");
    }

    protected override void OnCreate()
    {
        instance = this;
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnBeforeShow() => dataList = DataPort.guild.userGuildList;

    protected override void OnFirstFrame()
    {
        Reload();
        userm = DataPort.guild.GetMyMember();
        ticking = CallRepeating(0, 1, updataTime);
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.Require<Guild_ListCell>().setData(dataList[i]);
        if (i != nextIndex)
            return;

        nextIndex = i + PageStep;
        refreshNew();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        ticking?.Cancel();
        if (instance == this)
            instance = null;

        DataPort.guild.DeleteMyApply();
        DataPort.guild.userGuildList.Clear();
    }

    void updataTime()
    {
        var left = WaitLeft(userm);
        var waits = userm is not null && left >= 0;
        timeObj.visableScale(waits);
        if (waits)
            txt_ColdTime.Value = Language.Get(WaitText, Func.dateFormat("h:m", left));
    }

    void refreshNew()
    {
        var shown = string.Join(",", dataList.Select(guild => guild.id));
        SocketController.api("Guild.open", new() { ["idstr"] = shown }, reply =>
        {
            if (!reply.Has("guildlist") || this.Alive() is not { } list)
                return;

            list.dataList = DataPort.guild.userGuildList;
            list.Reload();
        });
    }
}
