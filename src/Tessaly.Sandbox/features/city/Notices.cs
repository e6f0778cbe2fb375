/*
 * Supplies the news shown to a player and remembers one on-or-off choice about the activity board.
 * The announcement is built statically from a language passed in, so it needs no player, while
 * posters and marquee notes go into the reply at login. The choice lives in the player's single
 * BoardSetting, written by Configure both when a player is set up and when the client sends its
 * command.
 */
namespace Tessaly.Sandbox;

/// <summary>Whether the board of activities is kept from opening at the login.</summary>
[ReplyKey("user_noticeAct")]
public sealed record BoardSetting : SoleRecord
{
    public int IsAuto { get; set; }
    /// <summary>
    /// Stamped with the current time on each accepted Configure call, even when IsAuto keeps its
    /// value.
    /// </summary>
    public long Datetime { get; set; }
}

/// <summary>The realm's news: the announcement, the marquee's notes and the posters of activities.</summary>
public sealed class Notices : Handler
{
    /// <summary>
    /// Order matters: a poster's id is its position plus one, so inserting one renumbers those
    /// after it. Picture is a base name that gets a language suffix.
    /// </summary>
    static readonly (string Picture, string Activity)[] Posters =
        [("poster_carnival", "NewHappy"), ("poster_wheel", "TurnDisc"), ("poster_signin", "Sign")];

    static readonly (string Title, string Text, int Period)[] Notes =
    [
        ("<color=#ffd84a>Town crier:</color>", "The roads are open and the kettle is on. Welcome, travellers!", 1800),
    ];

    const string AnnouncementText = "<p>The gates stand open, and the baker has been up since four.\n\n</p>"
        + "<p>[b][size=16px]Three things to know[/size][/b]\n</p>"
        + "<p>The big blue button always knows where your [color=#2f7fd6]adventure[/color] goes next.\n\n</p>"
        + "<p>Stamina comes back by itself, and every new level adds some more.\n\n</p>"
        + "<p>A [color=#c62f2f]red dot[/color] means that something is waiting for you.</p>";

    /// <summary>Shown on the login screen, so it comes with the list of zones.</summary>
    public static object Announcement(Tongue language) => new
    {
        id = 1,
        starttime = 0,
        endtime = int.MaxValue,
        time = 0,
        gmtitle = Words.In("Welcome", language),
        title = Words.In("Welcome to Tessaly!", language),
        content = Words.In(AnnouncementText, language),
    };

    protected internal override void StartNewcomer() => Configure(isAuto: 0);

    protected internal override void StartVeteran() => Configure(isAuto: 1);

    protected internal override void OnLogin()
    {
        // Called directly, so login carries the same poster list that the command returns.
        ListPosters();
        Reply["user_note"] = Notes.Select((note, index) => new
        {
            id = index + 1,
            title = Say(note.Title),
            content = Say(note.Text),
            breakTime = note.Period,
            time_s = 0,
            time_e = 86400,
            date_s = "2000-01-01 00:00:00",
            date_e = "2100-01-01 00:00:00",
            isSwitch = true,
        });
    }

    /// <summary>
    /// For the second poster, a Simplified Chinese request gets id 2 and "poster_wheel_hans"; a
    /// language without a suffix gets plain "poster_wheel".
    /// </summary>
    [Command("NoticeAct.initNoticeAct")]
    void ListPosters() => Reply["NoticeActList"] = Posters.Select((poster, index) =>
        new { id = index + 1, pic = poster.Picture + PosterWords(Request.Language), openlv = 1, func = poster.Activity });

    // The posters' words are drawn into them, so each Chinese script has posters of its own.
    static string PosterWords(Tongue language) => language switch
    {
        Tongue.SimplifiedChinese => "_hans",
        Tongue.TraditionalChinese => "_hant",
        _ => "",
    };

    [Command("NoticeAct.updateNoticeAct")]
    void Configure(int isAuto)
    {
        // Checked before the record is touched, so a value such as 2 leaves the stored choice and
        // its time unchanged.
        Require(isAuto is 0 or 1, "The board is either on or off.");
        var setting = Player.One<BoardSetting>();
        (setting.IsAuto, setting.Datetime) = (isAuto, Now);
    }
}
