/*
 * Lays out a guild fight's result as two tables, the player's guild in tabViewBlue and the enemy
 * in tabViewRed. setData stores the result, and action sorts both lists, binds and reloads the
 * tables and calls UpdataUI for the texts. Before the first frame setData only stores;
 * OnFirstFrame then runs action on whatever has arrived, which may still be empty lists.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>The results of a guild fight: both guilds' members by score, who won, and the thumbs-up left to give.</summary>
public sealed class GuildFightPanelEnd : Behaviour
{
    public const float CellHeight = 130;
    const int ThumbBringsText = 23271, WonText = 55035, DrawText = 55036, ThumbsLeftText = 23265;

    [Wired] SceneObject cellRes;
    [Wired] TableView tabViewBlue, tabViewRed;
    [Wired] Text winTipL, winTipR, txtGoodNum, txtGoodTip;

    bool isAwake = true;

    public List<User_guild_member> listDataMy { get; private set; } = [];
    public List<User_guild_member> listDataEnemy { get; private set; } = [];
    public List<JsonValue>? listIconMy { get; private set; }
    public List<JsonValue>? listIconEnemy { get; private set; }
    public bool isMyWin { get; private set; } = true;
    public bool isFailD { get; private set; }

    public void setData(
        List<User_guild_member> my, List<User_guild_member> enemy, bool isMyWin, List<JsonValue> iconsMy, List<JsonValue> iconsEnemy,
        bool isFailD)
    {
        (listDataMy, listDataEnemy, this.isMyWin, listIconMy, listIconEnemy, this.isFailD) = (my, enemy, isMyWin, iconsMy, iconsEnemy, isFailD);
        if (!isAwake)
            action();
    }

    /// <summary>
    /// The lists are the ones given to setData, not copies, so this empties them for whoever else
    /// holds them.
    /// </summary>
    public void Clear()
    {
        listDataMy.Clear();
        listDataEnemy.Clear();
        listIconMy?.Clear();
        listIconEnemy?.Clear();
        tabViewBlue.ReloadData(TableView.SpringToStart);
        tabViewRed.ReloadData(TableView.SpringToStart);
    }

    public void action()
    {
        // Sorting must come before the rows are filled, because a place is the row index plus one:
        // scores 50, 90, 70 become 90, 70, 50 at places 1, 2, 3.
        listDataMy.Sort(sortFight);
        listDataEnemy.Sort(sortFight);
        // Bound anew on each call because the row filler captures the lists passed to it; an older
        // binding would go on reading the lists that setData has replaced.
        Bind(tabViewBlue, listDataMy, listIconMy, isMy: true);
        Bind(tabViewRed, listDataEnemy, listIconEnemy, isMy: false);
        tabViewBlue.ReloadData(TableView.SpringToStart);
        tabViewRed.ReloadData(TableView.SpringToStart);
        UpdataUI();
    }

    public static int sortFight(User_guild_member a, User_guild_member b) => b.scoreShow.CompareTo(a.scoreShow);

    public void UpdataUI()
    {
        // Keeps what follows the first colon, so "5:20" gives "20"; without a colon the text is
        // empty.
        var brings = DataPort.BaseInit.addthum is var award && award.IndexOf(':') is >= 0 and var colon ? award[(colon + 1)..] : "";
        txtGoodNum.Value = Language.Get(ThumbBringsText, brings);
        (winTipL.Value, winTipR.Value) = isFailD
            ? (Language.Get(DrawText), Language.Get(DrawText))
            : isMyWin ? (Language.Get(WonText), "") : ("", Language.Get(WonText));
        var allowance = DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.thumbs ?? 0;
        // An allowance of 5 with 2 given leaves 3; a missing member row counts as none given.
        var left = allowance - (DataPort.guild.GetMyMember()?.num ?? 0);
        txtGoodTip.Value = Language.Get(ThumbsLeftText, $"{Func.Obj2StringNumber(left)}/{Func.Obj2StringNumber(allowance)}");
    }

    [Handler]
    public void onClickRank() => GuildFightRank.Show();

    [Handler]
    public void onClickMyGood() => SocketController.api("GuildFight.getThumb", [], GuildFightGood.Open);

    protected override void OnCreate() => cellRes.visableScale(false);

    protected override void OnFirstFrame()
    {
        isAwake = false;
        action();
    }

    void Bind(TableView table, List<User_guild_member> members, List<JsonValue>? icons, bool isMy) =>
        GuildFightTables.Bind(table, cellRes, CellHeight, () => members.Count, (row, index) =>
        {
            var member = members[index];
            // Matched by uid, not by position, since the members have been sorted and the icons
            // have not. No match gives null, and the cell clears its hero.
            var icon = icons?.Find(entry => entry.Int("uid") == member.uid);
            row.Require<GuildFightMenberShowCell>().setData(member, isMy, index + 1, isMy ? isMyWin : !isMyWin, icon);
        });
}
