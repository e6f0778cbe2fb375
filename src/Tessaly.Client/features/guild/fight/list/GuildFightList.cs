/*
 * Runs the guild-fight screen around the reply to GuildFight.open. OnCreate checks the guild's
 * level and sends the request; openCB loads the reply into Port, and then ShowEnded or ShowOngoing
 * fills one panel and clears the other, depending on Port.statusType. From the first frame on,
 * updataTime runs repeatedly and, once the countdown is overdue, has the request sent again, which
 * is how an open screen reaches the next phase. Between replies, changes that Port announces
 * redraw the ready panel through updataReadyUI.
 */
using Tessaly.Client.Features.Guild.GuildFightUI;

namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The guild-fight screen: both guilds and how many teams each has standing, the season, the countdown of the phase, and the
/// teams while the guilds prepare and fight, or the members' scores once it is over.
/// </summary>
public sealed partial class GuildFightList : UIViewController
{
    const int FightNumText = 23218, GuildLevelText = 23219, PreparingTitle = 23220, FightingTitle = 23221, EndedTitle = 23222;
    [Explanation] const int HelpExplain = 17;
    const int ReloadEvery = 90, OverdueBy = -3;

    [Wired] Text txtFightNum, txtReadyTime, txtBlue, txtRed;
    [Wired] GuildFightTopCell topCellMy, topCellEnemy;
    [Wired] SceneObject SlideBlue, SlideRed, fightTip;
    [Wired] GuildFightPanelReady panelReady;
    [Wired] GuildFightPanelEnd panelEnd;

    public static GuildFightList? instance { get => field.Alive(); private set; }

    public User_guild? enemyGuild { get; private set; }
    public User_guild_fight? fightInfo { get; private set; }

    /// <summary>When the phase ends, in server seconds; -1 before the server has said.</summary>
    public long showtime { get; private set; } = -1;

    public long currTime { get; private set; }
    public bool isMyWin { get; private set; }
    public bool isFailD { get; private set; }
    public string timeTitle { get; private set; } = "";
    public List<JsonValue> listIconMy { get; private set; } = [];
    public List<JsonValue> listIconEnemy { get; private set; } = [];

    /// <summary>When the last reload for a countdown that had run out went, in server seconds.</summary>
    public long serverTime { get; private set; }

    static Port_GuildFight Port => DataPort.guildFight;

    static long Now => Singleton.Instance.curServerTime;

    public void toOpen() => SocketController.api("GuildFight.open", [], openCB);

    public void openCB(JsonValue? reply)
    {
        // The answer can arrive after the screen is gone, and then there is nothing left to fill.
        if (reply is null || this.Alive() is null)
            return;

        // Has to come before LoadUserData, which fills Port from this same reply.
        Port.ClearData();
        // The current value is handed in as the fallback. The fight and the enemy guild below
        // likewise keep what is already known when the reply has no such key.
        showtime = reply.Long("showtime", showtime);
        if (reply.Get("user_guild_fight") is { } fight)
            fightInfo = fight.Into<User_guild_fight>(null);
        if (reply.Get("enemyguild") is { } enemy)
            enemyGuild = enemy.Into<User_guild>(null);

        topCellMy.Object.visableScale(true);
        topCellEnemy.Object.visableScale(true);
        if (enemyGuild is not null)
            topCellEnemy.setData(enemyGuild);
        topCellMy.setData(DataPort.guild.userGuild);

        Port.LoadUserData(reply);
        fightTip.visableScale(false);
        if (Port.statusType == Port_GuildFight.Ended)
            ShowEnded(reply);
        else
            ShowOngoing();
    }

    /// <summary>How many of the teams have health left.</summary>
    public static int getLife(List<User_guild_fight_team> teams) => teams.Count(team => !team.IsAllDie);

    public void updataReadyUI()
    {
        panelEnd.Object.visableScale(false);
        panelReady.Object.visableScale(true);
        ShowLives();
        panelReady.listDataMyOld = Port.ListMyTeam;
        panelReady.listDataEnemyOld = Port.ListEnemyTeam;
        // Until its first frame the panel only holds the two lists; its own OnFirstFrame then runs
        // action, so nothing is lost by skipping the call here.
        if (!panelReady.isAwake)
            panelReady.action();

        ShowSeason();
    }

    public void updataEndUI()
    {
        panelEnd.Object.visableScale(true);
        panelReady.Object.visableScale(false);
        ShowLives();
        panelEnd.setData(Port.ListMyMenber, Port.ListEnemyMenber, isMyWin, listIconMy, listIconEnemy, isFailD);
        ShowSeason();
    }

    public void UpdateRedMessage()
    {
        foreach (var path in (string[])["guild/game/battle/empty", "guild/game/battle/bating", "guild/game/battle", "guild/game", "guild"])
            DataPort.redMessage.UpdateMessageByName(path);
    }

    /// <summary>
    /// The seconds left fall into three ranges. From 0 up they are written out; at -1 and -2 the
    /// last text simply stays; from -3 down the text is held at zero and a reload is asked for.
    /// With showtime 1000, the server second 998 shows 2 seconds, and 1003 gives -3 and reloads.
    /// </summary>
    public void updataTime()
    {
        if (showtime == -1)
        {
            txtReadyTime.Value = "";
            return;
        }

        currTime = showtime - Now;
        if (currTime >= 0)
        {
            txtReadyTime.Value = timeTitle + Func.dateFormat("xx:xx:xx", currTime);
        }
        else if (currTime <= OverdueBy)
        {
            timeOverToApi();
            txtReadyTime.Value = timeTitle + "00:00:00";
        }
    }

    /// <summary>Asks again once the phase should have moved on, and then no more often than every minute and a half.</summary>
    public void timeOverToApi()
    {
        // serverTime starts at 0, so the first overdue call goes through at once. After a reload
        // at second 5000 the next one passes at 5090.
        if (Now - serverTime < ReloadEvery)
            return;

        // Noted before the request goes out, so the calls made while the reply is pending do not
        // send it again.
        serverTime = Now;
        toOpen();
    }

    [Handler]
    public void onClickHelp() => DataPort.tip.ViewExplain(HelpExplain);

    [Handler]
    public void onClickClose() => MainController.CloseUI("GuildFightList");

    /// <summary>The notice of the fight phase: the member's teams are brought up to date and join the fight.</summary>
    [Handler]
    public void OnClickFightTip() => SocketController.api("GuildFight.refresh", [], _ => fightTip.Alive()?.visableScale(false));

    protected override void OnCreate()
    {
        base.OnCreate();
        txtFightNum.Value = "";
        instance = this;
        // The heads and panels stay hidden until openCB has something to put in them.
        topCellMy.Object.visableScale(false);
        topCellEnemy.Object.visableScale(false);
        panelReady.Object.visableScale(false);
        panelEnd.Object.visableScale(false);
        fightTip.visableScale(false);
        // A player without a guild counts as level 0, and so gets the notice and loses the screen
        // whenever openLv is above 0.
        if ((DataPort.guild.userGuild?.lv ?? 0) >= Port.openLv)
        {
            toOpen();
            return;
        }

        DataPort.tip.ViewSysText(GuildLevelText, Func.Bare(Port.openLv));
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        CallRepeating(0, 1, updataTime);
        // Must be matched by the removal in OnRemoved, or Port would go on calling a screen that
        // no longer exists.
        Port.onValueChangedRadio += updataReadyUI;
    }

    protected override void OnRemoved()
    {
        // Cleared only if it still points here, so that a newer screen that has taken the place is
        // not forgotten.
        if (instance == this)
            instance = null;

        Port.onValueChangedRadio -= updataReadyUI;
        CancelCall(updataTime);
    }

    void ShowEnded(JsonValue reply)
    {
        panelEnd.Object.SetActive(true);
        GuildFightToFight.instances?.OnClickClose();
        GuildFightMyTeam.instance?.onClickClose();
        timeTitle = Language.Get(EndedTitle);
        // A reply without this key leaves the earlier result standing.
        if (reply.Has("win"))
            isMyWin = reply.Int("win") == 1;

        // Only the presence counts, and nothing clears it while the screen is open.
        if (reply.Has("flat"))
            isFailD = true;
        if (reply.Get("myuserlist") is { } mine)
            listIconMy = [.. mine.Rows];
        if (reply.Get("enemyuserlist") is { } theirs)
            listIconEnemy = [.. theirs.Rows];

        // Comes after the blocks above because it hands the result and both icon lists to the
        // panel.
        updataEndUI();
        panelReady.Clear();
    }

    void ShowOngoing()
    {
        // A status other than these two keeps the title as it was.
        timeTitle = Port.statusType switch
        {
            Port_GuildFight.Preparing => Language.Get(PreparingTitle),
            Port_GuildFight.Fighting => Language.Get(FightingTitle),
            _ => timeTitle,
        };
        panelReady.Object.SetActive(true);
        updataReadyUI();
        panelEnd.Clear();
        // Runs on each reply of an ongoing phase, a reload by the countdown included; it asks the
        // player only in the fight phase and only if an attack was left unfinished.
        tipFight();
        GuildFightMyTeam.instance?.updataUI();
        // openCB has hidden the notice just before, so it shows only if the player's member record
        // is there and its isgf is false.
        if (Port.statusType == Port_GuildFight.Fighting && DataPort.guild.GetMyMember() is { isgf: false })
            fightTip.visableScale(true);
    }

    void ShowLives()
    {
        var (own, enemy) = (getLife(Port.ListMyTeam), getLife(Port.ListEnemyTeam));
        txtBlue.Value = Func.Bare(own);
        txtRed.Value = Func.Bare(enemy);
        // With no team standing on either side the total is 1, so both bars get 0 instead of a
        // division by zero. Being a float, it also keeps the fractions: 3 teams against 1 give
        // 0.75 and 0.25.
        var total = own + enemy == 0 ? 1f : own + enemy;
        SlideBlue.SetLocalScaleX(own / total);
        SlideRed.SetLocalScaleX(enemy / total);
    }

    void ShowSeason()
    {
        if (fightInfo is { } info)
            txtFightNum.Value = Language.Get(FightNumText, Func.Bare(info.season), Func.Bare(info.num));

        UpdateRedMessage();
    }
}
