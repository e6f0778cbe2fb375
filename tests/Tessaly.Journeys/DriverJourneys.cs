/*
 * Turns the driver on itself: its taps, typing, scrolling, waits and restarts must act on the
 * game, and it must throw where a journey ought to fail. The journeys open a game, put markup or
 * posted work into it, let frames pass with Step, Wait or WaitFor, and then read widgets or the
 * message of an XunitException. Faults come out of the call that advances the game, so a fault
 * meant to happen has to be announced before that call. The static count of runs shows that cases
 * and restarted games begin with statics of their own.
 */
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>The driver itself: every other journey is only as trustworthy as this.</summary>
public sealed class DriverJourneys
{
    /// <summary>
    /// Both buttons are named Row, so a query needs an index or their texts, Row 0 and Row 1, to
    /// tell them apart.
    /// </summary>
    const string Form = """
        <Column name="Form" gap="24">
          <Repeat count="2"><Object with="Button" name="Row" size="300,80"><Text text="Row $i"/></Object></Repeat>
          <Object with="InputField" name="Name" size="300,80" label="Typed"><Text name="Typed" anchor="fill"/></Object>
          <Object with="ScrollView" name="List" size="300,200" content="Rows">
            <Column name="Rows" anchor="fill-top">
              <Repeat count="20"><Object with="Button" name="Item$i" size="300,80"/></Repeat>
            </Column>
          </Object>
        </Column>
        """;

    static int runs;

    [Journey]
    [InlineData(Key.Escape)]
    [InlineData(Key.End)]
    public void Every_journey_has_statics_of_its_own(Key key)
    {
        // With statics shared between the two cases, the second would count to 2 here.
        Assert.Equal(1, ++runs);
        Assert.True(Enum.IsDefined(key));
    }

    [Journey]
    public void Taps_typing_and_scrolling_reach_the_widgets()
    {
        using var game = Game.OnStage().ShowMarkup(Form);
        List<string> clicked = [];
        // Each handler notes the query that found its button, so the list tells which button was
        // hit and in what order.
        foreach (var query in new[] { "Row[0]", "Row[1]", "Item15" })
            game.Find<Button>(query).Click.Add(() => clicked.Add(query));

        // The second Type must replace what the first wrote, as the field has to end as Wren
        // alone.
        game.Tap("Form/Row[1]").TapText("Row 0").Type("Name", "first").Type("Name", "Wren");
        // Item15 lies at least 15 x 80 = 1200 units down a list that shows 200, so it has to be
        // scrolled to before the tap.
        game.ScrollTo("List", "Item15").Tap("Item15");

        Assert.Equal(["Row[1]", "Row[0]", "Item15"], clicked);
        Assert.Equal("Wren", game.TextOf("Name"));
    }

    [Journey]
    public void A_tap_on_something_covered_fails_and_says_what_was_on_screen()
    {
        // The veil is shown after the form and fills the screen, so it lies over both rows.
        using var game = Game.OnStage().ShowMarkup(Form).ShowMarkup("""<Object with="Image" name="Veil" anchor="fill"/>""");

        var failure = Assert.Throws<XunitException>(() => game.Tap("Row"));

        Assert.Matches("is behind .*Veil", failure.Message);
        Assert.Contains("Row 0 | Row 1", failure.Message);
    }

    [Journey]
    public void Caught_exceptions_and_missing_content_fail_unless_expected()
    {
        using var game = Game.OnStage();
        // The cause runs on the main thread during the next step, and that step has to throw.
        void AssertFails(string message, Action cause)
        {
            MainThread.Post(cause);
            Assert.Contains(message, Assert.Throws<XunitException>(() => game.Step()).Message);
        }

        AssertFails("boom", () => throw new InvalidOperationException("boom"));
        AssertFails("text no-such-key", () => Terms.Get("no-such-key"));
        AssertFails("asset kit/nothing", () => Package.Kit.Load<Sprite>("nothing"));

        game.ExpectFault("on purpose");
        MainThread.Post(() => throw new InvalidOperationException("on purpose"));
        // This step must pass, which also shows that the three faults before it are not reported
        // again.
        game.Step();

        // A fault expected by no words at all would be every fault.
        Assert.Throws<ArgumentException>(() => game.ExpectFault(""));
        Assert.Throws<ArgumentException>(() => game.ExpectFault(" "));
        // Neither the fault expected above nor the two refused ones may excuse a fault with other
        // words.
        AssertFails("still fails", () => throw new InvalidOperationException("still fails"));
    }

    [Journey]
    public void Time_stands_still_while_a_reply_is_on_its_way()
    {
        using var game = Game.OnStage();
        var (asked, call) = (Time.UtcNow, Http.Get($"{game.Server.WebAddress}/nothing"));

        // The fault is expected first, because the wait would otherwise throw on it.
        game.ExpectFault("/nothing").WaitFor(() => call.IsDone);

        // At 30 frames a second two frames take 0.067 seconds, so the game's clock may move by two
        // frames at most, however long the reply really takes.
        Assert.InRange((Time.UtcNow - asked).TotalSeconds, 0, 0.07);
    }

    [Journey]
    public void The_stage_has_the_edition_and_the_player_asked_for_and_hears_of_unknown_commands()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition });
        Assert.Equal(game.OnServer(player => player.User.Name), DataPort.user.data.name);
        Assert.Equal("Second", VersionInit.Profile.filename);
        Assert.Equal(VersionEnum.TeachType.TeachOld, VersionInit.Profile.teachType);
        // A long stretch without a fault comes first, so the failure below belongs to the unknown
        // command.
        game.Wait(250);

        SocketController.api("Nobody.home", null, _ => { });

        Assert.Contains("Nobody.home", Assert.Throws<XunitException>(() => game.Wait(1)).Message);
    }

    [Journey]
    public void The_game_starts_on_its_first_scene()
    {
        using var game = Game.Start();
        game.WaitFor(() => Scenes.Active.Name == ClientApp.FirstScene).Wait(1);
    }

    [Journey]
    public void A_restart_keeps_the_saves_the_server_and_the_clock_but_no_statics()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran });
        Preferences.SetInt("visits", ++runs);
        game.SkipTime(TimeSpan.FromDays(1));
        var (left, uid) = (Time.UtcNow, game.Account.Uid);

        game.Restart(again =>
        {
            // The count is a static and is back at 0, while the 1 it had reached was saved. The
            // locals left and uid are captured, so they carry over the restart.
            Assert.Equal((0, 1), (runs, Preferences.GetInt("visits")));
            Assert.Equal(uid, UserVO.uid);
            // A clock that had lost the skipped day would fall far below this range; the five
            // seconds leave room for starting again.
            Assert.InRange(Time.UtcNow, left, left.AddSeconds(5));
        });
    }
}
