using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// Notes each notice as it comes to rest on screen, and fails on two at once or a rise under the guide's bubble; reads and
/// closes them as a player does.
/// </summary>
sealed class NoticeWatch
{
    readonly Game game;
    string? last;
    TipPowerUpV2? risen;
    TipPowerUpV2? pictured;

    public NoticeWatch(Game game)
    {
        this.game = game;
        game.FramePlayed += Look;
    }

    public List<string> Seen { get; } = [];

    /// <summary>Whether the last notice came up in town.</summary>
    public bool InTown { get; private set; }

    /// <summary>The tip of the functions opened presents one, rather than fading after the last.</summary>
    static bool ShowsAFunction() =>
        Query.All("TipOpenFunc/Cells").Any(cells => cells.Children.Any(cell => cell.IsActive));

    static bool IsUp(string view) => UIViewManager.FindPanel(view) is { viewState: ViewState.Show, Object.IsActive: true };

    /// <summary>Reads each notice for two seconds and closes it, until none is left; pictures a rise as it counts.</summary>
    public void ReadAll(string picture)
    {
        for (var (round, quiet) = (0, 0); round < 120; round++)
        {
            game.Wait(0.5f);
            PictureRise(picture);
            var isUp = IsLevelUp || IsFunctionUp || IsUp("TipTitle");
            quiet = isUp || TipPowerUpV2.instance is not null || OwedNotices.Has(OwedNoticeKind.PowerRise) ? 0 : quiet + 1;
            if (quiet > 6)
                return;
            if (round % 4 == 3)
                Close(picture);
        }

        Assert.Fail($"The notices did not end: {string.Join(", ", Seen)}.");
    }

    /// <summary>
    /// Reads a notice that stands at rest on screen for two seconds, pictures it and closes it with a tap, as a player does;
    /// answers whether there was one.
    /// </summary>
    public bool ReadOne(string picture)
    {
        PictureRise(picture);
        if (!IsLevelUp && !IsFunctionUp && !IsUp("TipTitle"))
            return false;

        game.Wait(2);
        Close(picture);
        game.Wait(0.5f);
        return true;
    }

    /// <summary>The level's notice stands on screen, at rest or on its way out after its close, until its view has gone.</summary>
    static bool IsLevelUp => Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng && IsUp("TipTeamLvUp");

    static bool IsFunctionUp => TipOpenFunc.instance is { IsInMotion: false } && IsUp("TipOpenFunc") && ShowsAFunction();

    void Close(string picture)
    {
        if (IsLevelUp)
            game.Picture($"{picture}-level").Tap("TipTeamLvUp/btnOk");
        else if (IsFunctionUp)
            game.Picture($"{picture}-function").TapAt(new(360, 200));
        else if (IsUp("TipTitle"))
            game.Picture($"{picture}-title").Tap("TipTitle/btnOk");
    }

    void PictureRise(string picture)
    {
        if (TipPowerUpV2.instance is not { } toast || toast == pictured)
            return;

        pictured = toast;
        game.Wait(0.5f).Picture($"{picture}-power");
    }

    void Look()
    {
        var up = new List<string>();
        if (IsLevelUp && game.Sees("TipTeamLvUp/NewLevel"))
            up.Add($"level {game.TextOf("TipTeamLvUp/OldLevel")} → {game.TextOf("TipTeamLvUp/NewLevel")}");
        if (TipOpenFunc.instance?.currVo is { } function && IsFunctionUp)
            up.Add($"function {function.name2}");
        if (IsUp("TipTitle") && game.Sees("TipTitle/Name"))
            up.Add($"title {game.TextOf("TipTitle/Name")}");

        // A rise is up while it counts, and read once, as it first shows the figure before it and the rise.
        var toast = TipPowerUpV2.instance is { Object.IsActive: true } shown && game.Sees("Banner/Power") ? shown : null;
        if (toast is not null && !game.TextOf("Banner/Power").EndsWith(" + 0", StringComparison.Ordinal))
            up.Add(toast == risen ? "power counting" : $"power {game.TextOf("Banner/Power")}");
        Assert.True(up.Count < 2, $"Two notices at once: {string.Join(", ", up)}.");
        Assert.False(toast is not null && Teach.instances is { IsSaying: true }, "A rise came up under the guide's bubble.");

        risen = toast ?? risen;
        foreach (var notice in up.Where(notice => notice != last && notice != "power counting" && !Seen.Contains(notice)))
        {
            Seen.Add(notice);
            InTown = MainController.instance is not null;
        }

        last = up.LastOrDefault() ?? last;
    }
}
