/*
 * Checks single widgets by building them from markup with WidgetStage.Show, sending them touches
 * and comparing what they report and how they look. Show steps the game once before it returns, so
 * the widgets have lived through a frame when a journey looks them up by the names in its markup.
 * Callbacks mostly append to one string or list called heard, so that a single comparison covers
 * their order, their number and the calls that must not come.
 */
using Tessaly.Client.Features.Social;

namespace Tessaly.Journeys;

public sealed class WidgetJourneys
{
    [Journey]
    public void Tabs_switch_panels_and_tell_the_screen_before_the_index_changes()
    {
        using var game = WidgetStage.Show("""
            <PageTabs pannels="First Second" txtTitle="Heading" tabTitle="47011 47012 47013">
              <PageTab text="A"/><PageTab text="B"/><PageTab text="C"/>
            </PageTabs>
            <Text name="Heading"/><Box name="First"/><Box name="Second"/>
            """);
        var tabs = game.Find<TabController>();
        List<(int, int)> heard = [];
        // Records the current index beside the new one, which shows that the callback runs before
        // CurrIndex changes: the tap on B gives (0, 1), not (1, 1).
        tabs.clickCB = index => heard.Add((tabs.CurrIndex, index));

        game.TapText("B").TapAt(Game.PointOf(game.Find("'B'")));
        Assert.Equal((false, true, "Archer"), (game.Sees("First"), game.Sees("Second"), game.TextOf("Heading")));
        game.TapText("C");
        // Hiding the tab that is chosen moves the choice to the first tab and tells the callback,
        // hence the last pair (2, 0). The second tap on B adds no pair.
        tabs.hide(2);
        Assert.Equal([(0, 1), (1, 2), (2, 0)], heard);
    }

    [Journey]
    public void Sign_toggles_tell_of_a_new_choice_only()
    {
        using var game = WidgetStage.Show("""<TabBar><SignTab name="Swords" text="Swords"/><SignTab name="Bows" text="Bows"/></TabBar>""");
        var (swords, bows) = (game.Find<Toggle_ex>("Swords"), game.Find<Toggle_ex>("Bows"));
        (swords.sign, bows.sign) = ("sword", "bow");
        List<string> heard = [];
        swords.onSwitch += heard.Add;
        bows.onSwitch += heard.Add;

        game.Tap("Bows").Tap("Bows").Tap("Swords");
        // Passing the other toggle's sign to bows must leave it off and raise no event, so heard
        // keeps only the two entries from the taps that changed the choice.
        bows.setIsOn("sword");
        Assert.Equal(["bow", "sword"], heard);
        Assert.Equal((false, true), (game.Sees("Bows/On"), game.Sees("Bows/Off")));
        Assert.Equal((true, false), (game.Sees("Swords/On"), game.Sees("Swords/Off")));
    }

    [Journey]
    public void A_press_ends_as_a_tap_a_long_touch_or_outside()
    {
        using var game = WidgetStage.Show("""<Button name="Pad" with="PointerAction BtnLongPress PointerEventButton" text="Hold"/>""");
        var (pad, spot) = (game.Find<PointerAction>(), Game.PointOf(game.Find("Pad")));
        var (heard, repeats) = ("", 0);
        pad.OnPointerInsideUpAction = () => heard += "tap ";
        pad.OnPointerLongTouchAction = () => heard += "long ";
        pad.OnPointerLongTouchUpInsideAction = () => heard += "up ";
        pad.OnPointerUpOutSideAction = () => heard += "outside";
        game.Find<BtnLongPress>().callBackFunc = () => repeats++;

        // A touch of 0.3 seconds counts as a tap, and the wait after it shows that no repeat
        // starts once the finger is up.
        game.Hold("Pad", 0.3f).Wait(2);
        Assert.Equal(0, repeats);
        game.Press(spot).Wait(1.2f);
        Assert.NotEqual(Color.White, game.Find<Text>("Pad/Text").Color);
        // The first release ends the long touch inside the pad. The second press leaves the pad
        // and comes back before a long wait, and must yield "outside" alone: returning revives
        // neither the tap nor the long touch.
        game.Release(spot).Press(spot).MoveTo(Vector2.One).MoveTo(spot).Wait(2).Release(spot);
        Assert.Equal("tap long up outside", heard);
        Assert.InRange(repeats, 5, 8);
        Assert.Equal(Color.White, game.Find<Text>("Pad/Text").Color);
    }

    [Journey]
    public void A_colour_button_tints_its_caption_while_it_is_interactable()
    {
        using var game = WidgetStage.Show("""
            <ColorButton with="TargetImages" sprite="button_green" size="240,84" pressedColor="#b8b8b8" disabledColor="#8c8c8c">
              <Text name="Caption" style="light" text="Go" bind="imgs"/>
            </ColorButton>
            """);
        var (caption, spot) = (game.Find<Text>("Caption"), Game.PointOf(game.Find("ColorButton")));

        game.Press(spot).Wait(0.3f).Picture("widgets-colour-button");
        // The caption is bound to imgs, so it takes the button's tint. The waits of 0.3 seconds
        // give the colour time to arrive before it is compared exactly.
        Assert.Equal(Color.FromRgb(0xb8b8b8), caption.Color);
        game.Release(spot).Find<ColorButton>().interactables = false;
        // Pressing a button that is not interactable must leave the caption in the disabled
        // colour, 0x8c8c8c, rather than bring back the pressed one.
        game.Press(spot).Wait(0.3f);
        Assert.Equal(Color.FromRgb(0x8c8c8c), caption.Color);
    }

    [Journey]
    public void A_switch_runs_a_new_choice_once_and_a_filtered_button_always()
    {
        using var game = WidgetStage.Show("""
            <Repeat count="3"><Image name="B$i" size="200,80"><Box name="enabled"/><Box name="disabled"/></Image></Repeat>
            """);
        var heard = "";
        var choice = new BtnArrSwitch(
            [game.Find("B0"), game.Find("B1"), game.Find("B2")], [() => heard += 0, () => heard += 1, () => heard += 2], [2]);

        game.Tap("B0").Tap("B0").Tap("B1").Tap("B1");
        choice.initSelect(99);
        // "0112" is one 0 from two taps on B0, a 1 from each tap on B1, and a 2 from
        // initSelect(99), which lands on the last button. The 2 in the filter list therefore means
        // the second button, B1, counted from one, while currID counts from zero and is 2 for B2.
        Assert.Equal(("0112", 2, true, false), (heard, choice.currID, game.Sees("B2/enabled"), game.Sees("B0/enabled")));
    }

    [Journey]
    public void A_strip_in_a_list_hands_upright_drags_to_the_list()
    {
        using var game = WidgetStage.Show("""
            <ScrollView name="List" size="500,400">
              <Box height="2000"><ScrollLock name="Strip" size="400,100" anchor="top" at="0,-200" axes="horizontal" ConflictSource="List">
                <Box width="2000"/>
              </ScrollLock></Box>
            </ScrollView>
            """);
        var (list, strip) = (game.Find<ScrollView>("List"), game.Find<ScrollLock>());

        // The larger part of the movement decides who takes a drag: 100 across and 30 up moves the
        // strip and leaves the list at exactly 0, while 30 across and 100 up moves the list.
        game.Drag("Strip", new Vector2(-100, 30));
        Assert.Equal((true, 0), (strip.Content.X < 0, list.Content.Y));
        game.Drag("Strip", new Vector2(30, 100));
        Assert.True(list.Content.Y > 0);
    }

    [Journey]
    public void Effects_follow_the_order_of_their_source_even_when_added_later()
    {
        using var game = WidgetStage.Show("""
            <Canvas name="Panel" ownOrder="true" sortingOrder="10" sortingLayer="UI">
              <AutoSetUIRenderOrder name="Outer" incrementSortingOrder="2">
                <AutoSetUIRenderOrder name="Inner" incrementSortingOrder="1" with="SpriteRenderer"/>
              </AutoSetUIRenderOrder>
            </Canvas>
            """).Step();
        // Added under Outer after the first frames, so it is picked up only by the next Step.
        // Orders add up along the parents: 10 + 2 gives 12 for Outer's sprites, and 12 + 1 gives
        // 13 for Inner's.
        var late = new SceneObject("Late", game.Find("Outer")).Add<SpriteRenderer>();
        game.Step();
        Assert.Equal((12, "UI", 13), (late.SortingOrder, late.SortingLayer, game.Find<SpriteRenderer>("Inner").SortingOrder));

        game.Find<Canvas>("Panel").SortingOrder = 20;
        // A change on the canvas must reach the nested sprite within one step: 20 + 2 + 1 = 23.
        Assert.Equal(23, game.Step().Find<SpriteRenderer>("Inner").SortingOrder);
    }

    [Journey]
    public void Chat_messages_wrap_stack_and_move_up_when_the_oldest_goes()
    {
        using var game = WidgetStage.Show("""
            <Inset name="Chat" with="MsgSender" size="400,300">
              <Box name="Lines" anchor="top" size="400,0">
                <Box name="Start" anchor="top" at="0,-10" size="380,34"/>
                <Repeat count="2">
                  <MsgPanel name="Message$i" anchor="top" at="0,-10" size="380,34">
                    <Box anchor="top-left" size="0,0"/>
                    <Repeat each="Wren:; Has anybody seen my; good bow?" as="words"><Text anchor="top-left" text="$words "/></Repeat>
                  </MsgPanel>
                </Repeat>
              </Box>
            </Inset>
            """);
        var (first, second, lines) = (game.Find<MsgPanel>("Message0"), game.Find<MsgPanel>("Message1"), game.Find("Lines").Box);
        // Both messages start from the same box and size the same content, and lastPanel places
        // the second below the first.
        first.panelPos = second.panelPos = game.Find("Start").Box;
        (first.contentSize, second.contentSize, second.lastPanel) = (lines, lines, first);
        game.Step(2).Picture("widgets-chat");
        // The words wrap to a height of 68, twice the initial 34. The second message then lies at
        // -10 - 68 = -78, and the content is 68 + 68 = 136 high.
        Assert.Equal((68, -78, 136), (first.height, second.Box.Y, lines.Height));

        first.Object.Destroy();
        game.Step(2);
        // With the first message destroyed, the second takes the starting place at -10, the
        // content shrinks to one message, and the sender's record of the first panel must point to
        // the survivor.
        Assert.Equal((-10, 68, second.Box), (second.Box.Y, lines.Height, game.Find<MsgSender>().firstOfPanel[0]));
    }

    [Journey]
    public void Small_widgets_choose_fly_fade_and_line_up()
    {
        using var game = WidgetStage.Show("""
            <Row name="Tabs" with="BtnManager" gap="12" size="560,80" align="center">
              <Button name="Normal" style="secondary" text="Normal" bind="btns"/>
              <Button name="NormalChosen" style="primary" text="Normal" bind="btnDisables"/>
              <Button name="Elite" style="secondary" text="Elite" bind="btns"/>
              <Button name="EliteChosen" style="primary" text="Elite" bind="btnDisables"/>
            </Row>
            <Box name="Line" size="560,60" with="LayoutMiddleGUI">
              <Image name="Left" sprite="icon/money/gold" size="60,60"/>
              <Image name="Right" sprite="icon/money/spar" size="40,40"/>
            </Box>
            <Box size="560,100">
              <Image name="Gem" sprite="icon/money/spar" with="MoveSpar"/>
              <Image name="Coin" sprite="icon/money/gold" with="MoveGold"/>
            </Box>
            <Box size="560,120"><DarkPanel name="Pop" size="400,100" with="UIPopTween"/></Box>
            <Box size="560,120">
              <DarkPanel name="Glide" size="10,100" with="UIAutoResize" initSize="10,100" endSize="400,100"/>
            </Box>
            <TouchMove/>
            """);
        List<string> heard = [];
        game.Find<MoveSpar>("Gem").moveTo(new(-200, 0), new(200, 0), 0.3f, 0.2f, () => heard.Add("landed"));
        game.Find<MoveGold>("Coin").moveGetGold(-200, 0);
        game.Find<UIPopTween>().callBack.Add(() => heard.Add("popped"));
        game.Find<TouchMove>().setCallBack(() => heard.Add("left"), () => heard.Add("right"));

        // The wait before the drag lets the pop and the flight finish, which fixes the order in
        // heard. The drag runs to the right, from 300 to 420, and calls the first callback,
        // "left".
        game.Tap("Elite").Wait(1).Picture("widgets-small").Drag(new Vector2(300, 200), new Vector2(420, 200)).Wait(1);
        Assert.Equal(["popped", "landed", "left"], heard);
        Assert.Equal((true, false, false), (game.Sees("EliteChosen"), game.Sees("Elite"), game.Sees("Coin")));
        // Read as left edges, the numbers centre the pair: 60 + 5 + 40 = 105 wide, so it begins at
        // -52.5, and the right image at -52.5 + 60 + 5 = 12.5.
        Assert.Equal((-52.5f, 12.5f), (game.Find("Left").LocalPosition.X, game.Find("Right").LocalPosition.X));
        Assert.Equal(400, game.Find("Glide").Box.Width, 0.1f);
    }

    [Journey]
    public void A_switch_loads_its_view_and_toggles_it()
    {
        using var game = WidgetStage.Show("""
            <Button name="Switch" text="More" with="UIViewSwitcher" viewName="HeroTipSys" load="true" toggle="true"
                    targetState="Show" toggleState="Hide" additional="true"/>
            """);
        // The parent is set before the first tap, which loads the view and shows it. The second
        // tap applies toggleState, Hide, and the view must be gone within the limit of 1.
        game.Find<UIViewSwitcher>().parent = DataPort.tip.tipCanvasTf;
        game.Tap("Switch").WaitForView(HeroTipSys.ViewName).Tap("Switch").WaitUntilGone(HeroTipSys.ViewName, 1);
    }
}
