/*
 * Tries out the two looks that other journeys rely on, ControlFaults for buttons and TextFaults
 * for texts, and then turns the second on real screens. The samples are small canvases with wrong
 * and right cases side by side, compared with the exact list of faults, so a fault too many fails
 * as surely as one too few. The later journeys bring a screen up, wait for it to settle and pass
 * it to Clean, which takes a picture and expects no fault at all.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using static Tessaly.Journeys.Fights;

namespace Tessaly.Journeys;

/// <summary>
/// The screens of a newcomer's first hour, each looked at as a player would: no letters under the smallest size the game
/// allows, none cut short, and no text run into another.
/// </summary>
public sealed class TextLookJourneys
{
    /// <summary>
    /// Positions are centres measured from the middle of the canvas, so each gap can be worked out
    /// from the markup. Left ends at -4 and Right begins at 0, which makes the 4 points of the
    /// message.
    /// </summary>
    [Journey]
    public void The_look_finds_buttons_that_touch_captions_covered_and_what_runs_past_the_window_by_what_a_player_sees()
    {
        // The cases that must be reported. Over begins at -160 and so hides the middle of Under,
        // where its caption stands; Ribbon does the same to Capped though it lets the pointer
        // through. Edge reaches 400 where the window ends at 360. RowB shows a strip 10 high
        // inside its mask, with its caption cut away, which is why the message gives its object
        // name without quotes. The links meet at -575, hence 0 points.
        using var game = Game.OnStage().ShowMarkup("""
            <Canvas name="Sample">
              <Button name="Dimmer" size="720,1280" color="#00000010"/>
              <Button name="Left" text="Left" size="200,80" at="-104,400"/>
              <Button name="Right" text="Right" size="200,80" at="100,400"/>
              <Button name="Under" text="Under" size="200,80" at="-150,560"/>
              <Button name="Over" text="Over" size="200,80" at="-60,560"/>
              <Button name="Capped" text="Capped" size="260,80" at="0,300"/>
              <Image name="Ribbon" solid="true" color="#c03030" size="80,40" at="40,300" blocksPointer="false"/>
              <Button name="Apart" text="Apart" size="200,80" at="0,200"/>
              <Text name="Label" text="Label" fontSize="30" at="250,300"/>
              <Button name="Lid" text="Lid" size="100,60" at="300,300"/>
              <Mask name="Rows" size="200,120" at="250,90">
                <Button name="RowA" text="Row A" size="160,80" at="0,-20"/>
                <Button name="RowB" text="Row B" size="160,80" at="0,-90"/>
              </Mask>
              <Button name="Covered" text="Covered" size="200,80" at="0,0"/>
              <Image name="Tag" solid="true" color="#ff0000" size="60,40" at="60,0"/>
              <Button name="Edge" text="Edge" size="200,80" at="300,-200"/>
              <Text text="Far too wide a line of words" fontSize="30" wrap="false" at="-300,-400"/>
              <Image name="Round" with="Button" sprite="round_night" size="92,92" at="-250,150">
                <Text text="Hangs below" fontSize="22" anchor="bottom" at="0,-16"/>
              </Image>
              <Mask name="Scrolled" size="300,60" at="-150,-100">
                <Button name="Cut" text="Cut" size="200,80" at="0,-30"/>
              </Mask>
              <Image name="Footer" solid="true" color="#303050" size="300,60" at="-150,-160"/>
              <Image name="Row" with="Button" sprite="panel_row" size="400,120" at="150,-350">
                <Button name="Take" text="Take" size="120,60" at="120,0"/>
              </Image>
              <Button name="EightA" text="A" size="100,60" at="150,-480"/>
              <Button name="EightB" text="B" size="100,60" at="258,-480"/>
              <Image name="Spot" with="Button" color="#ffffff01" solid="true" size="180,180" at="-200,-530">
                <Image name="Art" sprite="round_night" size="90,90" blocksPointer="false"/>
                <Image name="Mark" sprite="round_red" size="30,30" at="40,40" blocksPointer="false"/>
              </Image>
              <Button name="Near" text="Near" size="100,80" at="-62,-530"/>
              <Image name="LinkA" with="Button" color="#00000001" size="220,30" at="150,-560">
                <Text text="Hazel[Lv.9]" fontSize="25" anchor="fill"/>
              </Image>
              <Image name="LinkB" with="Button" color="#00000001" size="220,30" at="150,-590">
                <Text text="Ivy[Lv.58]" fontSize="25" anchor="fill"/>
              </Image>
            </Canvas>
            """);
        // What is missing from this list matters as much. The dimmer lies behind everything, Take
        // belongs to its row, and the footer covers just the part of Cut that its mask hides.
        // EightA and EightB stand 8 apart, which is enough. Spot's clear area overlaps Near by 2,
        // but its drawn art ends 33 short of it, and what the player sees decides.
        Assert.Equal(
            [
                "\"Far too wide a line of words\" runs past the window's edge", "\"Edge\" runs past the window's edge",
                "\"Left\" and \"Right\" stand 4 points apart", "\"Under\" and \"Over\" lie over each other",
                "the caption \"Under\" of \"Under\" is covered in part", "the caption \"Capped\" of \"Capped\" is covered in part",
                "\"Lid\" lies over \"Label\"", "\"Row A\" and RowB lie over each other", "the caption \"Covered\" of \"Covered\" is covered in part",
                "\"Hazel[Lv.9]\" and \"Ivy[Lv.58]\" stand 0 points apart",
            ],
            game.ControlFaults(game.Find("Sample")));
    }

    /// <summary>
    /// The order of the expected faults is part of the check: those of single texts come first,
    /// then the one about a pair.
    /// </summary>
    [Journey]
    public void The_look_finds_letters_too_small_texts_cut_short_texts_run_together_raw_keys_and_foreign_letters()
    {
        // Right cases stand among the wrong ones: 20 points is readable where 16 is not, an
        // address with an @ is no raw key, and "Close by" sits 40 below its neighbour and touches
        // nothing. "Off the screen" is placed at 900 on a canvas that ends at 640.
        using var game = Game.OnStage().ShowMarkup("""
            <Canvas name="Sample">
              <Text text="Tiny" fontSize="16" at="0,400"/>
              <Text text="Just readable" fontSize="20" at="0,300"/>
              <Text text="Far too long for its box" wrap="false" size="120,40" at="0,100"/>
              <Text text="First" fontSize="30" at="0,-100"/>
              <Text text="Second" fontSize="30" at="24,-110"/>
              <Text text="Close by" fontSize="30" at="0,-150"/>
              <Text text="Off the screen" fontSize="30" at="0,900"/>
              <Text text="Chat/Title" fontSize="30" at="0,-250"/>
              <Text text="{0} left" fontSize="30" at="0,-300"/>
              <Text text="Mail me at bo@home" fontSize="30" at="0,-350"/>
              <Text text="1區 Amberfield" fontSize="30" at="0,-400"/>
              <Text text="Sure？" fontSize="30" at="0,-450"/>
              <Text text="Box &#xE000;" fontSize="30" at="0,-500"/>
            </Canvas>
            """);
        Assert.Equal(
            [
                "\"Tiny\" is drawn at 16 points", "\"Far too long for its box\" does not fit its box",
                "\"Chat/Title\" is the name of a text", "\"{0} left\" is the name of a text", "\"1區 Amberfield\" is not English",
                "\"Sure？\" is not English", "\"Box \uE000\" shows \"\uE000\", which no font draws",
                "\"Off the screen\" lies wholly off the screen", "\"First\" and \"Second\" lie over each other",
            ],
            game.TextFaults("Sample"));
    }

    /// <summary>
    /// A text that a clear tap area lies over, as a cell's button or a dimmer does, is seen and looked at, and so is the part of
    /// one that its list cuts; one under a plate drawn in front of it, which lets the pointer through, or scrolled away whole,
    /// is hidden from the player and is not.
    /// </summary>
    [Journey]
    public void The_look_leaves_out_only_the_texts_that_something_drawn_in_front_hides()
    {
        // Every line carries one Chinese character in an English game, so each text that is looked
        // at betrays itself with a fault. A line missing from the result was therefore taken as
        // hidden. The lid is opaque but lets the pointer through, and the glass does the reverse,
        // so a check by pointer hits would get both wrong.
        using var game = Game.OnStage().ShowMarkup("""
            <Canvas name="Sample">
              <Text text="Under glass 你" fontSize="30" at="0,300"/>
              <Image name="Glass" with="Button" color="#ffffff01" solid="true" size="720,200" at="0,300"/>
              <Image name="Cell" sprite="panel_row" size="400,120" at="0,100"/>
              <Text text="On a cell 你" fontSize="30" at="0,100"/>
              <Image name="CellButton" with="Button" color="#00000001" solid="true" size="400,120" at="0,100"/>
              <Text text="Under a lid 你" fontSize="30" at="0,-100"/>
              <Image name="Lid" solid="true" color="#303050" size="400,80" at="0,-100" blocksPointer="false"/>
              <Mask name="Rows" size="400,60" at="0,-300">
                <Text text="Half a row 你" fontSize="30" at="0,-24"/>
                <Text text="Scrolled away 你" fontSize="30" at="0,-200"/>
              </Mask>
            </Canvas>
            """);
        Assert.Equal(["\"Under glass 你\" is not English", "\"On a cell 你\" is not English", "\"Half a row 你\" is not English"],
            game.TextFaults("Sample"));
    }

    [Journey]
    public void In_a_chinese_game_the_look_finds_english_words_but_lets_names_numbers_and_codes_pass()
    {
        // Latin letters are not wrong in themselves: VIP5, x10 and the gift code pass, while Bye
        // is reported as a word.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowMarkup("""
            <Canvas name="Sample">
              <Text text="你好" fontSize="30" at="0,300"/>
              <Text text="VIP5 等级3 x10 2.5万" fontSize="30" at="0,200"/>
              <Text text="礼包码：WELCOME1" fontSize="30" at="0,100"/>
              <Text text="再见 Bye" fontSize="30" at="0,0"/>
            </Canvas>
            """);
        // The name is read from the server, so the card holds the real name of this player,
        // whatever it is. It goes on a second canvas to be judged apart from the sample.
        var own = game.OnServer(player => player.User.Name);
        game.ShowMarkup($"""<Canvas name="Card"><Text text="{own}的队伍" fontSize="30"/></Canvas>""");

        Assert.Equal(["\"再见 Bye\" holds the English word \"Bye\""], game.TextFaults("Sample"));
        Assert.Empty(game.TextFaults("Card"));
    }

    [Journey]
    public void A_composed_line_joins_chinese_with_full_width_marks_and_english_with_a_space_after_its_comma()
    {
        // A half-width mark is a slip where it touches a Chinese character. The colons inside
        // 06:00:08, the slash in 1/2 and the hyphen in 11-15 stand between digits and pass, while
        // the hyphen before 今 does not, though a digit comes before it.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowMarkup("""
            <Canvas name="Sample">
              <Text text="刷新倒计时:06:00:08" fontSize="30" at="0,300"/>
              <Text text="番红花抢夺了你 (3小时前)" fontSize="30" at="0,200"/>
              <Text text="战士•里昂" fontSize="30" at="0,100"/>
              <Text text="冷却：25秒，波次：1/2（免费）" fontSize="30" at="0,0"/>
              <Text text="贡献 1200-今天在线" fontSize="30" at="0,-100"/>
              <Text text="第11-15层·当前第11层" fontSize="30" at="0,-200"/>
            </Canvas>
            """);
        Assert.Equal(
            [
                "\"刷新倒计时:06:00:08\" joins Chinese with the half-width \"时:\"",
                "\"番红花抢夺了你 (3小时前)\" joins Chinese with the half-width \"你 (\"",
                "\"战士•里昂\" joins Chinese with the half-width \"士•\"",
                "\"贡献 1200-今天在线\" joins Chinese with the half-width \"-今\"",
            ],
            game.TextFaults("Sample"));

        // The rule for English needs an English game while the Chinese one is still on stage, so
        // the second runs inside Game.Apart and hands back just its faults.
        Assert.Equal(
            ["\"At Lv.5,Gold talent rises\" writes \"5,G\" without a space after its comma"],
            Game.Apart(() =>
            {
                // The comma in 59,305 stands between digits and passes; the one in "5,G" has a
                // letter after it and needs a space.
                using var english = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowMarkup("""
                    <Canvas name="Sample">
                      <Text text="At Lv.5,Gold talent rises" fontSize="30" at="0,100"/>
                      <Text text="Power: 59,305, next 60,000" fontSize="30" at="0,0"/>
                    </Canvas>
                    """);
                return english.TextFaults("Sample");
            }));
    }

    /// <summary>
    /// A player's name is the player's own to write, but the mark that the game puts beside it is the game's: judged with the
    /// name standing in as a word of Chinese, a half-width colon or bracket after a Chinese name is a slip.
    /// </summary>
    [Journey]
    public void A_half_width_mark_beside_a_players_name_in_a_chinese_line_is_a_slip()
    {
        // The name is changed before the canvas is shown, so that the look knows 李雷 as the
        // player's own.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" })
            .Change(player => player.User.Name = Sandbox.PlayerName.OurOwn("李雷"));
        game.ShowMarkup("""
            <Canvas name="Sample">
              <Text text="李雷:你好" fontSize="30" at="0,300"/>
              <Text text="李雷 (3小时前)" fontSize="30" at="0,200"/>
              <Text text="李雷：你好" fontSize="30" at="0,100"/>
              <Text text="李雷（3小时前）" fontSize="30" at="0,0"/>
            </Canvas>
            """);

        // The quoted line keeps the name as drawn, while the reported pair shows 名, the character
        // that stood in for it. The lines with full-width marks pass.
        Assert.Equal(
            [
                "\"李雷:你好\" joins Chinese with the half-width \"名:\"",
                "\"李雷 (3小时前)\" joins Chinese with the half-width \"名 (\"",
            ],
            game.TextFaults("Sample"));
    }

    [Journey]
    public void The_title_screen_and_the_register_form_read_cleanly()
    {
        // Started from the beginning instead of being put on stage, because the title screen comes
        // before any player has entered.
        using var game = Game.Start().WaitForView("Account.Init").Wait(1);
        Clean(game, "Account.Init", "text-title");
        game.Tap("Account.Init/btnRegister").WaitForView("Account.Register").Wait(1);
        Clean(game, "Account.Register", "text-register");
    }

    [Journey]
    public void The_role_window_and_the_missions_read_cleanly()
    {
        // Level and old level are set to the same number, so that no level-up is due while the
        // first two windows are looked at.
        using var game = Game.OnStage(PlayerStart.Newcomer)
            .Change(player => (player.User.TeachID, player.User.Lv, player.User.OldLv) = (100, 2, 2))
            .ShowCity();
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Wait(1);
        Clean(game, "HeroUpgradeMainRole", "text-role");
        game.Back().WaitUntilGone("HeroUpgradeMainRole").Tap("BtnMission_Click").WaitForView("Mission").Wait(1);
        Clean(game, "Mission", "text-missions");

        // Now the level is one above the old level, which is the difference that CheckOldLvUp
        // turns into the level-up window.
        game.Back().WaitUntilGone("Mission").Change(player => player.User.Lv = 3);
        Tip_TeamLvUp.CheckOldLvUp();
        game.WaitForView("TipTeamLvUp").Wait(1);
        Clean(game, "TipTeamLvUp", "text-level-up");
    }

    [Journey]
    public void A_won_and_a_lost_fight_read_cleanly()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The side to defeat is passed as a function, so it can be read once the fight has its
        // fighters instead of when this line is reached.
        game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).WaitForText("Next stage", 40).Wait(3);
        // The tip is one part of the result screen; its parent is taken so that the texts around
        // it are looked at too.
        Clean(game, game.Find("FRTipWin").Parent ?? throw new InvalidOperationException(), "text-won");
        // The same fight again, lost this time by defeating the player's own side.
        game.TapText("Fight again").WaitForStart().Defeat(() => GameInfo.SelfSideStageObjects).WaitForText("Stage map").Wait(3);
        Clean(game, game.Find("FRTipLost").Parent ?? throw new InvalidOperationException(), "text-lost");
    }

    /// <summary>A toast comes up clear of the pop-up that is open: neither over its title nor over its buttons.</summary>
    [Journey]
    public void A_toast_keeps_clear_of_a_pop_up()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer)
            .Change(player => (player.User.TeachID, player.User.Lv, player.User.OldLv) = (100, 2, 2))
            .ShowCity();
        // The pop-up has to be open and settled first, or the toast would have nothing to keep
        // clear of.
        game.Tap("Trailer").WaitForText("Coming soon").Wait(1);
        DataPort.tip.ViewSys("Reach level 3 first.");
        game.WaitForText("Reach level 3 first.").Wait(0.5f).Picture("toast-over-pop-up");
        // The quoted name finds the text by its words, and its parent is the toast's plate, which
        // is larger than the letters and is what could cover something.
        var toast = game.Find("'Reach level 3 first.'").Parent?.Box.ScreenRect ?? throw new InvalidOperationException();
        Assert.DoesNotContain(Query.All("Dialog").Concat(Query.All("Ribbon")), frame => frame.Box.ScreenRect.Overlaps(toast));
        // With both opposite corners inside the screen, the whole plate is inside.
        Assert.True(Screen.Area.Contains(toast.Min) && Screen.Area.Contains(toast.Max), "The toast leaves the screen.");
    }

    /// <summary>
    /// Looks the screen up by name; the won and lost fights use the other overload, as they have
    /// the object in hand.
    /// </summary>
    static void Clean(Game game, string view, string picture) => Clean(game, game.Find(view), picture);

    static void Clean(Game game, SceneObject view, string picture)
    {
        // The picture is taken before the assertion, so that a failing screen leaves one to look
        // at.
        game.Picture(picture);
        Assert.Empty(game.TextFaults(view));
    }
}
