/*
 * Runs the guild's hub and chooses where guild views open. Callers go through the static OpenUI,
 * which picks a container by view name, closes views that would share it and turns the guild
 * fight's views away while the fight is closed. OnCreate publishes the hub as instance, listens
 * for guild changes and starts the music, and OnRemoved takes each of these back. A jump passed to
 * the hub is kept in OnBeforeShow and opened on the first frame, through the same OpenUI.
 */
using Tessaly.Client.Features.Shop;
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Guild;

/// <summary>The hub of the guild: its name and notice, its music, and the doors to every guild view.</summary>
public sealed class GuildMain : UIViewController
{
    const int ContributionCurrency = 7;
    const int FightClosedText = 22015;
    [Explanation] const int HelpExplain = 10;
    /// <summary>
    /// A guildFight of -1 closes the fight at any level, 0 leaves it to the guild's level, and
    /// other values open it.
    /// </summary>
    const int FightAlwaysClosed = -1;

    static readonly string[] FrontTopViews = ["GuildMember", "GuildPlay", "GuildInformation", "GuildScienceList"];

    static readonly string[] FightViews = ["GuildFightList", "GuildFightMyTeam", "GuildFightToFight", "GuildFightGood", "GuildFightRank"];

    /// <summary>
    /// These are what onCloseOther closes, both on the close button and on removal. The list
    /// repeats the names in FightViews, so a fight view added there must be added here too, or it
    /// outlives the hub.
    /// </summary>
    static readonly string[] Others =
    [
        "Manito", "GuildBoss", "GuildMember", "GuildInformation", "GuildScienceList", "GuildBossReadyFight", "Formation",
        "GuildFightList", "GuildFightMyTeam", "GuildFightToFight", "GuildFightGood", "GuildFightRank",
    ];

    /// <summary>
    /// Each path stands after the paths below it: "guild/game/battle/bating" before
    /// "guild/game/battle", then "guild/game", and "guild" last. Keep that order when adding one.
    /// </summary>
    static readonly string[] DotPaths =
    [
        "guild/game/battle/bating", "guild/game/battle/empty", "guild/game/battle", "guild/member/apply", "guild/member",
        "guild/science", "guild/info/sign", "guild/info/box", "guild/info", "guild/game/guess", "guild/game/mantio",
        "guild/game/worldBoss", "guild/game", "guild/chat/gline", "guild/chat", "guild",
    ];

    [Wired] SceneObject m_contNormal, m_contTop;
    [Wired] Text txt_name, txt_info;
    [Wired] AudioClip bgm;

    GuildJumpVo? jumpVo;

    public static GuildMain? instance { get => field.Alive(); set; }

    public SceneObject contNormal => m_contNormal;
    public SceneObject contTop => m_contTop;

    /// <summary>Opens a guild view in its place over the hub; the guild fight's views only while the fight is open.</summary>
    public static void OpenUI(string uiName, SceneObject? parent, object? data, bool isAdd)
    {
        // Without a live hub the view opens under the caller's own parent, and the choices below
        // do not apply.
        if (instance is not { } hub)
        {
            MainController.OpenUI(uiName, parent, data, isAdd);
            return;
        }

        var container = parent;
        if (FrontTopViews.Contains(uiName))
        {
            container = MainController.ContainerFrontTop;
        }
        else if (FightViews.Contains(uiName))
        {
            // With guildFight 0 and an openLv of 10, a guild at level 9 gets the message and no
            // view opens.
            if (!IsFightOpen())
            {
                DataPort.tip.ViewSysText(FightClosedText);
                return;
            }

            container = MainController.ContainerTop;
        }
        else if (uiName == "GuildBoss")
        {
            // The boss, "GameGuess" and "Manito" share m_contTop, so the others are closed before
            // one opens.
            Hide("GameGuess", "Manito");
            container = hub.m_contTop;
        }
        else if (uiName is "Manito" or "GameGuess")
        {
            // The requested view is itself in this list, so one already open is closed before it
            // is opened again.
            Hide("GuildBoss", "GameGuess", "Manito");
            container = hub.m_contTop;
        }

        // A name that matched no branch, such as "Exchange", keeps the parent it was called with.
        MainController.OpenUI(uiName, container, data, isAdd);
    }

    /// <summary>Whether the guild fight's views may open, by the global switch and the guild's level.</summary>
    public static bool IsFightOpen() => DataPort.BaseInit.guildFight switch
    {
        0 => DataPort.guild.userGuild is { } guild && guild.lv >= DataPort.guildFight.openLv,
        var state => state != FightAlwaysClosed,
    };

    [Handler]
    public void OnClickClose()
    {
        onCloseOther();
        MainController.CloseUI("GuildMain");
    }

    /// <summary>Closes the guild's own views that lie over the hub.</summary>
    public void onCloseOther() => Hide(Others);

    /// <summary>
    /// Runs on the first frame and again on each onChangedUserGuild; without a guild both texts go
    /// blank.
    /// </summary>
    public void updataUI()
    {
        var guild = DataPort.guild.userGuild;
        txt_info.Value = guild?.note ?? "";
        txt_name.Value = guild?.name ?? "";
    }

    public void UpdateRedMessage()
    {
        foreach (var path in DotPaths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    [Handler]
    public void OnClickFloorBtn(string ViewName)
    {
        // The name comes from the button, and one without a case does nothing, so a new button
        // needs a case here.
        switch (ViewName)
        {
            case "GuildMember":
                Guild_Member.Show(Guild_Member.Type_Manage);
                break;
            case "GuildPlay" or "GuildInformation" or "GuildScienceList":
                OpenUI(ViewName, null, null, false);
                break;
            case "Exchange":
                OpenUI("Exchange", null, new ExchangeOpenVO { typeOpen = "guild", typeCloseToMain = true }, false);
                break;
            case "Chat":
                MainController.OpenUI("Chat", null, ChatJumpType.GUILD, isAdd: true);
                break;
        }
    }

    [Handler]
    public void OnClickHelp() => DataPort.tip.ViewExplain(HelpExplain);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        MainTop.SetMoneyTypeDic(ContributionCurrency, true);
        DataPort.guild.onChangedUserGuild += updataUI;
        // Whatever was playing stops first, so that the hub's track does not sound over it.
        Music.StopAll();
        SoundManager.I.PlayKeyList(bgm, SoundManager.DefaultPlaylistController);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is GuildJumpVo jump)
            jumpVo = jump;
    }

    protected override void OnAfterShow() => UpdateRedMessage();

    protected override void OnFirstFrame()
    {
        // OpenUI relies on instance, set in OnCreate, so a jump gets the same container and fight
        // check as a tap.
        if (jumpVo is { } jump)
            OpenUI(jump.viewName, null, jump.data, false);

        updataUI();
    }

    protected override void OnRemoved()
    {
        DataPort.guild.onChangedUserGuild -= updataUI;
        onCloseOther();
        MainTop.SetMoneyTypeDic(ContributionCurrency, false);
        // Another hub may have taken the place by now, and its reference must stay.
        if (instance == this)
            instance = null;

        // The hub's track ends here, and the main controller, if there is one, picks the audio
        // that follows.
        Music.StopAll();
        if (MainController.instance is not null)
            MainController.setAudio();
    }

    static void Hide(params string[] views)
    {
        foreach (var view in views)
            MainController.CloseUIToView(view, isAdd: true, queued: true, instant: false);
    }
}
