/*
 * Keeps one table of teams for each guild, filtered by the toggle and sorted by power. The lists
 * ending in Old hold what was handed in; setListData derives listDataMy and listDataEnemy from
 * them, and the tables read these two. action runs the whole chain: derive, bind, reload, then the
 * line of standing teams. It first runs from OnFirstFrame and later whenever new lists arrive,
 * while a change of the toggle only derives and reloads.
 */
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>
/// Every team of both guilds while they prepare and fight, each side by power, with a switch that hides the teams in a fight
/// and the line of how many of the player's own teams stand.
/// </summary>
public sealed class GuildFightPanelReady : Behaviour
{
    public const float CellHeight = 130;
    const int FormedText = 23247;
    const string HidePreference = "GuildHideFight";

    [Wired] SceneObject cellRes;
    [Wired] Toggle toggle;
    [Wired] TableView tabViewBlue, tabViewRed;
    [Wired] Text txtFormat;

    /// <summary>True until the first frame, before which what is handed in is only kept.</summary>
    public bool isAwake { get; private set; } = true;

    public List<User_guild_fight_team> listDataMy { get; } = [];
    public List<User_guild_fight_team> listDataEnemy { get; } = [];
    public List<User_guild_fight_team> listDataMyOld { get; set; } = [];
    public List<User_guild_fight_team> listDataEnemyOld { get; set; } = [];

    /// <summary>
    /// The user's id is part of the key, so each account on a device keeps its own switch.
    /// </summary>
    static string PreferenceKey => $"{DataPort.user.data.uid}{HidePreference}";

    public void setData(List<User_guild_fight_team> my, List<User_guild_fight_team> enemy)
    {
        (listDataMyOld, listDataEnemyOld) = (my, enemy);
        if (!isAwake)
            action();
    }

    public void action()
    {
        setListData();
        setViewBlue();
        setViewRed();
        Reload();
        UpdataUI();
    }

    public void Clear()
    {
        // Only the shown lists are emptied; the Old ones stay, so a later action fills the tables
        // again.
        listDataMy.Clear();
        listDataEnemy.Clear();
        Reload();
    }

    public void setListData()
    {
        // The same list objects are refilled and must not be replaced, because the delegates bound
        // to the tables hold on to them.
        listDataMy.Clear();
        listDataEnemy.Clear();
        listDataMy.AddRange(listDataMyOld.Where(team => !toggle.IsOn || !team.isfight));
        listDataEnemy.AddRange(listDataEnemyOld.Where(team => !toggle.IsOn || !team.isfight));
        listDataMy.Sort(sortFight);
        listDataEnemy.Sort(sortFight);
    }

    /// <summary>
    /// Comparing b with a puts the greater power first, 500 before 300. Teams of equal power have
    /// no fixed order, since List.Sort is not stable.
    /// </summary>
    public static int sortFight(User_guild_fight_team a, User_guild_fight_team b) => b.fight.CompareTo(a.fight);

    public void setViewBlue() => Bind(tabViewBlue, listDataMy, isMy: true);

    public void setViewRed() => Bind(tabViewRed, listDataEnemy, isMy: false);

    /// <summary>How many of the player's teams are formed and standing, of those the level opens.</summary>
    public void UpdataUI()
    {
        var user = DataPort.user.data;
        // Each number in the team field is a level that opens one slot: with 10, 20 and 30, a
        // player of level 25 has 2. A missing row counts as 0.
        var unlocked = Db.First<Base_guild_fight>("1")?.team.ToInts().Count(level => level <= user.lv) ?? 0;
        // The list covers the guild, so it is narrowed to the player's own teams by uid.
        var own = DataPort.guildFight.ListMyTeam.FindAll(team => team.uid == user.uid);
        var alive = own.Count(team => !team.IsEmptyFormat && team.blood != "0,0,0");
        txtFormat.Value = Language.Get(FormedText, $"{Func.Obj2StringNumber(alive)}/{Func.Obj2StringNumber(unlocked)}");
    }

    public void toggleChange(bool isOn)
    {
        if (isAwake)
            return;

        // Saved at once, so that OnCreate finds the choice the next time the panel opens.
        Preferences.SetInt(PreferenceKey, isOn ? 1 : 0);
        setListData();
        Reload();
    }

    [Handler]
    public void onClickTalk() => MainController.OpenUI("Chat", null, ChatJumpType.GUILD, isAdd: true);

    [Handler]
    public void onClickMyTeam() => GuildMain.OpenUI("GuildFightMyTeam", null, null, true);

    protected override void OnCreate()
    {
        cellRes.visableScale(false);
        // Set before OnFirstFrame registers toggleChange, so restoring the saved state does not
        // set off a save and a reload.
        toggle.IsOn = Preferences.GetInt(PreferenceKey) == 1;
    }

    protected override void OnFirstFrame()
    {
        toggle.Changed.Add(toggleChange);
        isAwake = false;
        action();
    }

    protected override void OnRemoved() => toggle.Changed.Remove(toggleChange);

    void Reload()
    {
        tabViewBlue.ReloadData(TableView.SpringToStart);
        tabViewRed.ReloadData(TableView.SpringToStart);
    }

    /// <summary>
    /// The count and the team are looked up at each call, so a refilled list needs only a reload.
    /// The place is the index plus one, which makes the strongest team shown place 1.
    /// </summary>
    void Bind(TableView table, List<User_guild_fight_team> teams, bool isMy) => GuildFightTables.Bind(table, cellRes, CellHeight,
        () => teams.Count, (row, index) => row.Require<GuildFightMenberCell>().setData(teams[index], isMy, index + 1));
}
