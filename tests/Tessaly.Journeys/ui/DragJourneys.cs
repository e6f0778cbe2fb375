/*
 * Drags skill icons between three slots and a scrolling list, and checks both where they end up
 * and which events were reported. Open registers handlers that write a word for each event into
 * the shared list, then shows the board; the journeys drag, and compare that list with what they
 * expect. It must run first in each journey, since the handlers are what fills the list.
 */
namespace Tessaly.Journeys;

public sealed class DragJourneys
{
    /// <summary>
    /// The slots carry the indexes 0 to 2. The source starts a drag upwards, past 30 points, and
    /// otherwise leaves the movement to the list it lies in. The inactive Skill image is the
    /// template for the icons it hands out.
    /// </summary>
    const string Board = """
        <Row gap="110" margin="0,60"><Repeat count="3"><IconFrame name="Slot$i" with="FollowObjTarget" index="$i"/></Repeat></Row>
        <ScrollView name="List" size="560,120" axes="horizontal" margin="0,200">
          <Box width="1200">
            <IconFrame name="Source" icon="icon_flame" anchor="left" at="220,0"
                       with="FollowObjDrag" newObjResources="Skill" objNotBlock="List" dragOrient="up" dragThreshold="30"/>
          </Box>
        </ScrollView>
        <Image name="Skill" with="FollowObjRes" sprite="icon_flame" size="84,84" active="false"/>
        """;

    readonly List<string> heard = [];

    [Journey]
    public void Icons_are_put_swapped_replaced_and_thrown_away()
    {
        using var game = Open();

        game.Drag("Source", "Slot0").Drag("Source", "Slot1").Picture("widgets-drag");
        var (first, second) = (On(game, 0), On(game, 1));
        game.Drag("Slot0", "Slot1");
        Assert.Equal((second, first), (On(game, 0), On(game, 1)));

        // The icon from slot 1 moves to slot 2, is replaced by a fresh one from the source, and
        // that one is tapped, nudged and finally thrown away. A nudge of 30 ends as a cancelled
        // drag, whereas 300 removes the icon, so what is left is the one that was swapped into
        // slot 0.
        game.Drag("Slot1", "Slot2").Drag("Source", "Slot2").Tap("Slot2").Drag("Slot2", new Vector2(-30, 0));
        game.Drag("Slot2", new Vector2(0, -300)).Step();
        Assert.Equal(["put", "put", "replace", "put 1", "replace", "click", "cancel False", "remove"], heard);
        Assert.Same(second, Assert.Single(Scenes.FindAll<FollowObjRes>()));
    }

    [Journey]
    public void A_locked_icon_neither_leaves_nor_gives_way()
    {
        using var game = Open();
        var locked = On(game.Drag("Source", "Slot0"), 0);
        locked?.canChange = false;

        // Moved to a free slot, thrown off the board and covered by a newcomer: all three are
        // refused and reported as forced.
        game.Drag("Slot0", "Slot1").Drag("Slot0", new Vector2(0, -300)).Drag("Source", "Slot0").Step();
        Assert.Equal(["put", "cancel True", "cancel True", "cancel True"], heard);
        Assert.Same(locked, Assert.Single(Scenes.FindAll<FollowObjRes>()));
        Assert.Equal((game.Find("Slot0"), Vector3.Zero), (locked?.Object.Parent, locked?.Object.LocalPosition));
    }

    [Journey]
    public void A_sideways_drag_scrolls_and_a_copy_goes_with_its_screen()
    {
        using var game = Open();
        game.Drag("Source", new Vector2(-60, 20)).Wait(2);
        Assert.True(game.Find<ScrollView>("List").Content.X < 0);

        // The source lies 220 into the content, so scrolling by as much brings it to the left end
        // of the list, below slot 0, where the press can find it.
        var spot = Game.PointOf(game.Find("List")) with { X = Game.PointOf(game.Find("Slot0")).X };
        game.Find<ScrollView>("List").Content.X = -220;
        game.Press(spot).MoveTo(spot + new Vector2(0, 80));
        Assert.Single(Scenes.FindAll<FollowObjRes>());
        // The pointer is still down and the copy still in the air when the list is hidden, so no
        // release can tidy it up.
        game.Find("List").SetActive(false);
        game.Step();
        Assert.Empty(Scenes.FindAll<FollowObjRes>());
    }

    [Journey]
    public void A_model_is_dragged_by_its_body()
    {
        using var game = Open();
        var model = new SceneObject("Model", game.Find("Slot0"));
        model.Add<Engine.Physics.RayBox>().Size = new(100);
        model.Add<FollowObjRes>().SetTarget(game.Find<FollowObjTarget>("Slot0"), false);
        var (from, to) = (Game.PointOf(game.Find("Slot0")), Game.PointOf(game.Find("Slot1")));

        game.Drag(from, to);
        Assert.Empty(heard);
        // The covers in front of the model take the first drag, and nothing is heard. Once they
        // carry this tag the pointer reaches the model's box.
        Pointers.HitAll(from).ForEach(cover => cover.Tag = "ExcludeFromUIRaycastCheck");
        game.TapAt(from).Drag(from, to);
        Assert.Equal(["click", "put 0"], heard);
    }

    static FollowObjRes? On(Game game, int slot) => game.Find<FollowObjTarget>($"Slot{slot}").curRes;

    Game Open()
    {
        // An icon from the source has no slot behind it, so its index is null and Trim leaves
        // "put"; one from slot 1 gives "put 1".
        FollowObjVo.AddSetting(0, new()
        {
            onPutRes = (from, _) => heard.Add($"put {from?.index}".Trim()),
            onReplaceRes = (_, _) => heard.Add("replace"),
            onRemoveRes = _ => heard.Add("remove"),
            onCancelRes = (_, isForced) => heard.Add($"cancel {isForced}"),
            onClickRes = _ => heard.Add("click"),
        });
        return WidgetStage.Show(Board);
    }
}
