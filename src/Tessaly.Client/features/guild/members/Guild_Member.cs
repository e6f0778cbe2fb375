/*
 * Keeps the table of guild members or applicants and redraws it whenever its data changes. Show
 * requests the members and opens the view on a tab, and the tab handlers, the member event and the
 * replies to applications then lead to updataUI. That method rebuilds the member pages from
 * DataPort.guild, while the applications page keeps the rows of its last reply. MakeCell passes
 * each row to a Guild_MemberCell, whose answers to applicants come back through Audit and
 * removeApply.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The members of the guild by position or by today's activity, and for officers the applications to join, with the
/// actions of each office.
/// </summary>
public sealed class Guild_Member : UIViewController
{
    public const int Type_Manage = 0, Type_Activ = 1, Type_Apply = 2;

    const int NoMemberText = 23117, MembersText = 23116;
    const float CellHeight = 151;
    const string CellIdentifier = "M_Cell";

    static readonly string[] DotPaths = ["guild/member/apply", "guild/member", "guild"];

    [Wired] TableView tbView;
    [Wired] SceneObject cellRes;
    [Wired] TabController tabCont;
    [Wired] SceneObject btnApply, btnFloor, btnSetting;
    [Wired] Text txt_member;

    int type_curr;
    /// <summary>
    /// The table's delegates read this field whenever they are called, so it may be replaced as a
    /// whole, provided that ReloadData follows.
    /// </summary>
    List<Guild_ManageVo> dataList = [];
    User_guild_member? dataMy;
    Base_guild? baseGuild;
    /// <summary>
    /// The rows of duty 1, counted at each redraw for the cells' check on appointing. It is 0 on
    /// the applications page, whose rows have no userMember.
    /// </summary>
    int numZhangLao;

    public static Guild_Member? instance { get => field.Alive(); private set; }

    /// <summary>Asks for the members afresh and opens the view on a tab.</summary>
    public static void Show(int tab)
    {
        if (DataPort.guild.GetMyMember() is not { } me)
        {
            DataPort.tip.ViewSysText(NoMemberText);
            return;
        }

        // Loads merge rows by uid and remove none, so a member who has left would stay listed
        // without this. The player's own row is kept, since GetMyMember depends on it.
        DataPort.guild.DeleteMenberOther();
        SocketController.api("Guild.guildMember", new() { ["gid"] = me.gid }, _ => GuildMain.OpenUI("GuildMember", null, tab, false));
    }

    public IReadOnlyList<Guild_ManageVo> Rows => dataList;

    [Handler]
    public void OnClickManage() => ShowTab(Type_Manage);

    [Handler]
    public void OnClickActiv() => ShowTab(Type_Activ);

    [Handler]
    public void OnClickApply()
    {
        type_curr = Type_Apply;
        // Emptied before the request, so that the members of the previous page are not drawn as
        // applicants while the reply is awaited.
        dataList = [];
        updataUI();
        SocketController.api("Guild.applyMember", new() { ["gid"] = dataMy?.gid ?? 0 }, reply =>
        {
            if (this.Alive() is not { } view)
                return;

            // If the player has gone to a member page meanwhile, these rows do not show: updataUI
            // replaces them with the members.
            if (reply.Get("applylist") is { } applications)
                view.dataList = Applicants(applications, reply.Get("userlist"));

            view.updataUI();
        });
    }

    [Handler]
    public void OnClickOneKeyYes() => Audit(1, null);

    [Handler]
    public void OnClickOneKeyNo() => Audit(0, null);

    [Handler]
    public void OnClickSetting() => Guild_Setting.Show(MainController.ContainerFrontTop);

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildMember");

    /// <summary>Answers one applicant, or all of them without a uid.</summary>
    public static void Audit(int type, int? fid)
    {
        var parameters = new JsonValue { ["type"] = type };
        if (fid is { } uid)
            parameters["fid"] = uid;

        SocketController.api("Guild.Audit", parameters, reply => instance?.removeApply(reply));
    }

    /// <summary>Takes the answered applicants off the applications page.</summary>
    public void removeApply(JsonValue reply)
    {
        // On the member pages the rows are members, and removing by uid would take a newly
        // accepted one out of the list.
        if (type_curr != Type_Apply)
            return;

        foreach (var key in (string[])["deleteuid", "adduid"])
        {
            if (reply.Get(key) is not { } answered)
                continue;

            // Text such as "12, 15" becomes the entries 12 and 15. Whole entries are compared, so
            // an answer for 12 leaves applicant 1 in place.
            var uids = answered.ToString().Replace(" ", "").ToArray(',');
            dataList.RemoveAll(row => uids.Contains($"{row.uid}"));
            updataUI();
        }
    }

    /// <summary>The rows of the applications page: each application whose applicant the reply describes.</summary>
    public static List<Guild_ManageVo> Applicants(JsonValue applications, JsonValue? players)
    {
        var rows = new List<Guild_ManageVo>();
        foreach (var entry in applications.Rows)
        {
            var application = new User_guild_apply();
            application.SetData(entry);
            // Name, level and power come from the player's entry, so an application without one
            // gives no row. With no players at all the result is empty.
            if (players is { IsArray: true, Count: > 0 } &&
                players.Rows.FirstOrDefault(player => player.Text("uid") == $"{application.uid}") is { } player)
            {
                rows.Add(Guild_ManageVo.Of(player, application));
            }
        }

        return rows;
    }

    /// <summary>Members in the order of a page, highest first.</summary>
    public static List<Guild_ManageVo> Sorted(IEnumerable<User_guild_member> members, int tab)
    {
        var rows = members.Select(Guild_ManageVo.Of);
        // Tuples compare from their first item: a member of duty 1 with no contribution today
        // stands above one of duty 0 with 500. Equal keys keep the order of the members given.
        return tab == Type_Activ
            ? [.. rows.OrderByDescending(row => row.ActivityKey)]
            : [.. rows.OrderByDescending(row => row.PositionKey)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // The port outlives this view, so OnRemoved must take the handler off again, or later
        // loads would still call a removed view.
        DataPort.guild.onValueChangedMember += OnMemberChanged;
        tbView.delegateNumberOfCells = _ => dataList.Count;
        tbView.delegateSizeOfIndex = (_, _) => CellHeight;
        tbView.delegateIdentifierOfIndex = (_, _) => CellIdentifier;
        tbView.delegateTransformOfIndex = MakeCell;
    }

    protected override void OnBeforeShow() => type_curr = GetPinelineData() is int tab ? tab : Type_Manage;

    protected override void OnFirstFrame() => updataUI();

    protected override void OnRemoved()
    {
        // A newer view may have registered itself already, and its reference must survive the
        // removal of this one.
        if (instance == this)
            instance = null;

        DataPort.guild.onValueChangedMember -= OnMemberChanged;
    }

    void ShowTab(int tab)
    {
        type_curr = tab;
        updataUI();
    }

    /// <summary>
    /// LoadUserMember raises the event once per row, so a reply with 30 members redraws an open
    /// view 30 times.
    /// </summary>
    void OnMemberChanged(User_guild_member? _) => updataUI();

    void updataUI()
    {
        // dataMy is refreshed even when this returns early. Without a member row the view keeps
        // what it last drew.
        if ((dataMy = DataPort.guild.GetMyMember()) is not { } me)
            return;

        // The applicants and the claims are an officer's business; the server refuses a plain member either.
        btnApply.visableScale(me.duty != 0);
        btnSetting.visableScale(me.duty != 0);

        tabCont.OnSwitchTab(type_curr);
        var guild = DataPort.guild.userGuild;
        if (guild is not null && baseGuild?.lv != guild.lv)
            baseGuild = Db.First<Base_guild>($"lv={guild.lv}");

        var members = DataPort.guild.GetDataAllUserMember();
        txt_member.Value = $"{Language.Get(MembersText)}{Func.Obj2StringNumber(members.Count)}/{(Func.Obj2StringNumber(guild is null ? 0 : Guild_List.MemberCap(guild)))}";
        if (type_curr == Type_Apply)
        {
            btnFloor.visableScale(true);
            // Oldest application first. The list is sorted from itself because the applicants'
            // names and power are held nowhere else in this view.
            dataList = [.. dataList.OrderBy(row => row.time)];
        }
        else
        {
            btnFloor.visableScale(false);
            dataList = Sorted(members, type_curr);
        }

        // Must come before ReloadData, since MakeCell hands the count to the cells.
        numZhangLao = dataList.Count(row => row.userMember is { duty: 1 });
        tbView.ReloadData();
        foreach (var path in DotPaths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    SceneObject MakeCell(TableView table, int index)
    {
        var cell = table.DequeueReusabelCell(index);
        if (cell is null)
        {
            cell = cellRes.Copy(table.Content.Object);
            cell.SetActive(true);
        }

        // A reused cell still shows its former row, so it is filled again whether it is new or
        // dequeued.
        cell.Require<Guild_MemberCell>().setData(dataList[index], type_curr, dataMy, numZhangLao, baseGuild);
        return cell;
    }
}
