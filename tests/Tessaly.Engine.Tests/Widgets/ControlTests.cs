/*
 * Checks the widgets' behaviour by showing markup, feeding pointer input and reading back events,
 * state or captured pixels. Pointer positions are measured from the centre of the stage, which is
 * pixel 360, 640 of a capture, so a point at x 98 is read at pixel 458. Tests that listen for
 * events add their listeners after Show, and so hear only what the input or code causes.
 */
namespace Tessaly.Engine.Tests.Widgets;

public sealed class ControlTests : WidgetTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Grey changes only the look, so the click still arrives; interactable="false" stops it,
    /// whether set on the button or on the group around it.
    /// </summary>
    [Theory]
    [InlineData("", """grey="true" """, true)]
    [InlineData("", """interactable="false" """, false)]
    [InlineData("""interactable="false" """, "", false)]
    public void GreyedIsNotDisabled(string group, string button, bool answers)
    {
        Show($"""<WidgetGroup {group}><Button size="99,99" {button}/></WidgetGroup>""");
        The<Button>().Click.Add(() => heard.Add("click"));
        Tap(0, 0);
        Assert.Equal(answers, heard.Count == 1);
    }

    /// <summary>
    /// The point is 2 units inside the right edge, so even a slight shrink uncovers the black
    /// behind it. Hits must still use the full size, or a press near the edge would lose its
    /// button.
    /// </summary>
    [Fact]
    public void APressedButtonIsDrawnSmallerButIsHitAsBefore()
    {
        Show("""<Button name="a" size="200,200" color="red"/>""");
        Down(98, 0);
        Assert.Equal(Color.Black, Screen.Capture()[458, 640]);
        Assert.Equal("a", HitAt(98, 0));

        Up(98, 0);
        // Gives the button time to grow back before the pixel is read again.
        StepSeconds(0.3f);
        Assert.Equal(Color.Red, Screen.Capture()[458, 640]);
    }

    [Fact]
    public void MasksClipAndGroupAlphasMultiplyAlsoIntoACanvasWithItsOwnOrder()
    {
        Show("""
            <Mask size="100,100"><Image size="300,300" color="red"/></Mask>
            <WidgetGroup alpha="0.5" with="Box" at="200,0">
              <Canvas ownOrder="true" with="WidgetGroup" alpha="0.5"><Image size="50,50" solid="true"/></Canvas>
            </WidgetGroup>
            """);
        var picture = Screen.Capture();

        // Pixel 400 is 40 from the centre, within the mask's half width of 50; pixel 420 is 60
        // away, where the image reaches but the mask does not.
        Assert.Equal(Color.Red, picture[400, 640]);
        Assert.Equal(Color.Black, picture[420, 640]);
        // Both groups halve the white image, 0.5 times 0.5, so the outer alpha must carry into the
        // inner canvas despite its own order.
        Assert.Equal(0.25f, picture[560, 640].G, 0.01f);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndOnlyRealChangesAreRaised()
    {
        Show("""
            <Row with="ToggleGroup">
              <Toggle name="a" size="99,99" isOn="true" mark="tick"><Image name="tick"/></Toggle>
              <Toggle name="b" size="99,99"/>
            </Row>
            """);
        foreach (var toggle in Stage.GetAllInChildren<Toggle>())
            toggle.Changed.Add(on => heard.Add($"{toggle.Object.Name} {on}"));

        // Neither this tap nor the assignment after it is heard: the group does not let its only
        // lit toggle go out, and setting the same value is no change.
        Tap("a");
        The<Toggle>().IsOn = true;
        Tap("b");
        Assert.False(Named("tick").ActiveSelf);
        The<Toggle>().IsOn = true;

        // The toggle that goes out is raised before the one that comes on.
        Assert.Equal(["a False", "b True", "b False", "a True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsWithinItsBounds()
    {
        Show("""
            <Slider size="200,40" value="3" max="10" wholeNumbers="true" fill="fill" handle="handle">
              <Image name="fill" anchor="fill"/><Image name="handle" size="20,20"/>
            </Slider>
            """);
        // Three tenths along a width of 200 that starts at -100 is -40.
        Assert.Equal(-40, AreaOf("handle").Center.X);

        // The press is 143 of 200 along, which gives 7.15 and rounds to 7; the later move far past
        // the right end stops at the maximum.
        Down(43, 0);
        Assert.Equal(7, The<Slider>().Value);
        Assert.Equal(0.7f, Named("fill").Require<Image>().FillAmount);

        Move(300, 0);
        Assert.Equal(10, The<Slider>().Value);
    }

    [Fact]
    public void ADropDownOpensAboveItsMaskAndClosesOnAChoiceOrATapOutside()
    {
        Show("""
            <Mask size="200,60">
              <DropDown name="a" size="200,60" caption="caption" list="list" item="item" options="One Two Three">
                <Text name="caption"/>
                <Column name="list" anchor="fill-bottom" pivot="0.5,1" stretch="true">
                  <Toggle name="item" height="60"><Text/></Toggle>
                </Column>
              </DropDown>
            </Mask>
            """);
        var dropDown = The<DropDown>();
        dropDown.Changed.Add(index => heard.Add($"{index}"));

        Tap("a");
        // Options count from zero, so this is "Three". Its row lies below the mask's 60 units, so
        // the tap lands only if the open list escapes the mask.
        Tap("Option2");
        Assert.Equal("Three", dropDown.Caption.Value);

        Tap("a");
        Assert.True(dropDown.IsOpen);
        Tap(300, 500);
        Assert.False(dropDown.IsOpen);
        // Closing by a tap outside chooses nothing, so only the first choice is heard.
        Assert.Equal(["2"], heard);
    }
}
