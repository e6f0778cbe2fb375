using System.Text.RegularExpressions;

namespace Tessaly.Client.Tests;

public sealed partial class OwedNoticeTests : ClientTest
{
    /// <summary>The files that bring the four notices up for the queue, and so may name their views in an opening call.</summary>
    static readonly string[] Openers = ["TipPort.Awards.cs", "TitleReceiveController.cs"];

    readonly List<string> shown = [];

    [Fact]
    public void Notices_owed_together_come_up_one_at_a_time_in_their_order_whatever_the_order_they_came_in()
    {
        Owe(OwedNoticeKind.LevelUp, "level from 4", from: 4);
        Owe(OwedNoticeKind.PowerRise, "power from 1000", from: 1000);
        Owe(OwedNoticeKind.Title, "title");
        Owe(OwedNoticeKind.PowerRise, "a second rise", from: 1100);
        Owe(OwedNoticeKind.FunctionsOpened, "functions");
        Owe(OwedNoticeKind.LevelUp, "a second level", from: 3);

        foreach (var kind in (OwedNoticeKind[])[OwedNoticeKind.LevelUp, OwedNoticeKind.LevelUp, OwedNoticeKind.FunctionsOpened,
            OwedNoticeKind.Title, OwedNoticeKind.PowerRise])
        {
            OwedNotices.AtRest(kind);
            OwedNotices.Closed(kind);
        }

        // A second level or rise that still waits is taken into the first, from the lower figure.
        Assert.Equal(
            ["level from 4 at 4", "a second level at 3", "functions at 0", "title at 0", "power from 1000 at 1000"], shown);
        Assert.False(OwedNotices.Has(OwedNoticeKind.PowerRise));
    }

    [Fact]
    public void A_notice_waits_for_its_moment_and_holds_up_those_after_it_and_one_with_nothing_to_show_lets_them_by()
    {
        var isAllowed = false;
        OwedNotices.Owe(OwedNoticeKind.Title, _ => Shown("title"), when: () => isAllowed);
        OwedNotices.Owe(OwedNoticeKind.PowerRise, _ => Shown("power"));
        Assert.Empty(shown);

        isAllowed = true;
        OwedNotices.Pump();
        Assert.Equal(["title"], shown);

        OwedNotices.AtRest(OwedNoticeKind.Title);
        OwedNotices.Closed(OwedNoticeKind.Title);
        Assert.Equal(["title", "power"], shown);
        OwedNotices.Owe(OwedNoticeKind.LevelUp, _ => false);
        Assert.Equal(["title", "power"], shown);
    }

    /// <summary>
    /// Only the player's close of a notice that stood at rest pays it: one closed before it came to rest, or taken away by
    /// anything else, stays owed from where it stood, and still comes before those after it. Away from the town, as here, it
    /// waits, and they with it.
    /// </summary>
    [Theory]
    [InlineData("closed before it came to rest", false, true)]
    [InlineData("hidden at rest", true, false)]
    [InlineData("hidden before it came to rest", false, false)]
    public void A_notice_is_paid_only_by_the_player_s_close_at_rest(string what, bool isAtRest, bool isClosed)
    {
        Owe(OwedNoticeKind.LevelUp, "level from 4", from: 4);
        Owe(OwedNoticeKind.PowerRise, "power", from: 1000);
        if (isAtRest)
            OwedNotices.AtRest(OwedNoticeKind.LevelUp);
        if (isClosed)
            Assert.False(OwedNotices.Closed(OwedNoticeKind.LevelUp), what);
        else
            OwedNotices.Hidden(OwedNoticeKind.LevelUp, view: null);

        OwedNotices.Pump();
        Assert.True(OwedNotices.Has(OwedNoticeKind.LevelUp), what);
        Assert.False(OwedNotices.IsShowing(OwedNoticeKind.LevelUp), what);
        Assert.True(OwedNotices.Has(OwedNoticeKind.PowerRise), what);
        Assert.Equal(["level from 4 at 4"], shown);
    }

    /// <summary>
    /// A notice that the player closed holds up the next for as long as its view takes to go from the screen, so that two
    /// never stand at once: a level's rise comes once the level's view is hidden, and a notice after a rise once the rise has
    /// faded and gone; but a new rise takes the place of one that fades at once.
    /// </summary>
    [Fact]
    public void The_next_notice_comes_up_only_once_the_view_of_the_one_closed_has_gone()
    {
        var level = new SceneObject("TipTeamLvUp");
        Owe(OwedNoticeKind.LevelUp, "level", from: 4);
        Owe(OwedNoticeKind.PowerRise, "power", from: 1000);
        OwedNotices.AtRest(OwedNoticeKind.LevelUp);
        Assert.True(OwedNotices.Closed(OwedNoticeKind.LevelUp, level));
        OwedNotices.Pump();
        Assert.Equal(["level at 4"], shown);

        OwedNotices.Left(level);
        Assert.Equal(["level at 4", "power at 1000"], shown);

        var fading = new SceneObject("TipPowerUpV2");
        OwedNotices.AtRest(OwedNoticeKind.PowerRise);
        OwedNotices.Closed(OwedNoticeKind.PowerRise, fading);
        Owe(OwedNoticeKind.PowerRise, "a second rise", from: 1100);
        Assert.Equal(["level at 4", "power at 1000", "a second rise at 1100"], shown);

        OwedNotices.AtRest(OwedNoticeKind.PowerRise);
        OwedNotices.Closed(OwedNoticeKind.PowerRise, fading);
        Owe(OwedNoticeKind.Title, "title");
        Assert.Equal(3, shown.Count);

        // A view that goes without a word, destroyed, no longer holds anything up.
        fading.Destroy();
        Step();
        OwedNotices.Pump();
        Assert.Equal("title at 0", shown[^1]);
    }

    /// <summary>
    /// A notice that something else takes away, or that is closed before it came to rest, is still owed, and while its view
    /// goes from the screen nothing comes up beside it: a level owed meanwhile waits until the rise's view has gone, or for
    /// the few seconds that any view takes to go.
    /// </summary>
    [Theory, InlineData(true, false), InlineData(false, false), InlineData(false, true)]
    public void A_notice_taken_away_holds_up_what_follows_until_its_view_has_gone(bool isClosedEarly, bool goesWithoutAWord)
    {
        var rise = new SceneObject("TipPowerUpV2");
        Owe(OwedNoticeKind.PowerRise, "power", from: 1000);
        if (isClosedEarly)
            Assert.False(OwedNotices.Closed(OwedNoticeKind.PowerRise, rise));
        else
            OwedNotices.Hidden(OwedNoticeKind.PowerRise, rise);

        Owe(OwedNoticeKind.LevelUp, "level", from: 4);
        Assert.Equal(["power at 1000"], shown);
        Assert.True(OwedNotices.Has(OwedNoticeKind.PowerRise));

        if (goesWithoutAWord)
        {
            StepSeconds(2.5f);
            OwedNotices.Pump();
            Assert.Single(shown);
            StepSeconds(1);
        }
        else
        {
            OwedNotices.Left(rise);
        }

        OwedNotices.Pump();
        Assert.Equal(["power at 1000", "level at 4"], shown);
    }

    /// <summary>A notice of several parts that is taken away starts again after the last part the player read.</summary>
    [Fact]
    public void A_notice_taken_away_after_some_of_its_parts_were_read_is_owed_from_the_next()
    {
        OwedNotices.Owe(OwedNoticeKind.FunctionsOpened, from => Shown($"functions from {from}"));
        OwedNotices.AtRest(OwedNoticeKind.FunctionsOpened);
        OwedNotices.ReadOnePart(OwedNoticeKind.FunctionsOpened);
        // The next part was not yet at rest: reading on does not count it.
        OwedNotices.ReadOnePart(OwedNoticeKind.FunctionsOpened);
        OwedNotices.Hidden(OwedNoticeKind.FunctionsOpened, view: null);

        Assert.True(OwedNotices.Has(OwedNoticeKind.FunctionsOpened));
        Assert.Equal(["functions from 0"], shown);
    }

    [Fact]
    public void A_notice_that_comes_up_around_the_queue_is_logged_as_a_fault()
    {
        var notice = new SceneObject("TipTitle");
        OwedNotices.Admit(OwedNoticeKind.Title, notice);
        OwedNotices.Owe(OwedNoticeKind.Title, _ =>
        {
            OwedNotices.Admit(OwedNoticeKind.Title, notice);
            return true;
        });
        OwedNotices.Closed(OwedNoticeKind.Title);

        Assert.Equal(["A notice of Title came up around the queue of owed notices."],
            TakeExceptions().Select(entry => entry.Exception?.Message));
    }

    /// <summary>
    /// No code but the openers brings up the view of a new level, of functions opened or of a title, or the pop-up of a rise
    /// in power, so every way to them owes them to the queue.
    /// </summary>
    [Fact]
    public void Only_the_openers_of_the_queue_bring_up_its_notices()
    {
        var client = Path.Combine(Repository.Root, "src", "Tessaly.Client");
        var around = from file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories)
                     where !Openers.Contains(Path.GetFileName(file))
                     from call in OpeningCall().Matches(File.ReadAllText(file))
                     select $"{Path.GetRelativePath(client, file)}: {call.Value}";
        Assert.Empty(around);
    }

    /// <summary>
    /// A notice's hooks for being hidden, removed or switched off never settle it: only its player's close does, and what goes
    /// otherwise tells the queue that it was hidden.
    /// </summary>
    [Fact]
    public void No_hook_of_a_notice_going_settles_it()
    {
        var client = Path.Combine(Repository.Root, "src", "Tessaly.Client");
        var around = from file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories)
                     from hook in SettlingHook().Matches(File.ReadAllText(file))
                     select $"{Path.GetRelativePath(client, file)}: {hook.Groups["hook"].Value}";
        Assert.Empty(around);
    }

    [GeneratedRegex(
        @"\b(?<hook>OnAfterHide|OnRemoved|OnDeactivated|OnAfterLeave)\(\)\s*(=>[^;]*|\{(?:[^{}]|\{(?:[^{}]|\{[^{}]*\})*\})*?)OwedNotices\.Closed\(",
        RegexOptions.Singleline)]
    private static partial Regex SettlingHook();

    const string Views = @"(\b(TIP_TEAMLVUP|TIP_OPEN_FUNC|TIP_TITLE)\b|""TipTeamLvUp""|""TipOpenFunc""|""TipTitle"")";
    const string ShownByName =
        @"\b(LoadToState|LoadToggleState|OpenUI|Open|SetPanelState|SetPanelStateInst|TogglePanelState)\s*\([^;]*?" + Views
        + @"[^;]*?ViewState\.Show";
    const string OpenedByName = @"\b(OpenUI|Open|ShowPanel|ShowPanelInst)\s*\(\s*(UIViewName\.)?" + Views;
    const string ToastByItsOwnCall = @"TipPowerUpV2\.ShowTip\s*\(";

    [GeneratedRegex(ShownByName + "|" + OpenedByName + "|" + ToastByItsOwnCall, RegexOptions.Singleline)]
    private static partial Regex OpeningCall();

    void Owe(OwedNoticeKind kind, string name, int from = 0) => OwedNotices.Owe(kind, at => Shown($"{name} at {at}"), from);

    bool Shown(string notice)
    {
        shown.Add(notice);
        return true;
    }
}
