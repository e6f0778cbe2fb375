/*
 * Checks the virtual stick, from the finger that holds it to the shape of its stretched body, and
 * the plane mesh beneath that. The first journeys play in a quiet fight and reach the live
 * controls through Stick and Body; the last two build their own objects, so they need no fight.
 * The body and the meshes change as frames run, so a step or wait comes between setting a value
 * and reading the vertices.
 */
using Tessaly.Client.Battle;
using Tessaly.Engine.Animation;
using static Tessaly.Client.Battle.SlimeController;
using static Tessaly.Journeys.HudFight;

namespace Tessaly.Journeys;

public sealed class StickJourneys
{
    static VirtualJoyStick Stick => VirtualJoyStick.I;
    static SlimeController Body => Stick.PowerController.slimeController;

    [Journey]
    public void The_stick_belongs_to_one_finger_and_its_direction_is_limited()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var (start, lifts) = (OnScreen(-200, -500), 0);
        Stick.SkillLauncher.OnControlTouchUp += _ => lifts++;

        // A press on a skill button must not take hold of the stick.
        game.Press(OnScreen(-95, -181));
        Assert.False(Stick.isPressing);
        game.Release(OnScreen(-95, -181));

        game.Press(start).MoveTo(start + new Vector2(400, 0));
        // A second finger presses, moves and lifts while the first still holds the stick, and must
        // change nothing.
        game.Press(Thumb, finger: 1).MoveTo(Thumb + new Vector2(0, 90), finger: 1).Release(Thumb, finger: 1);
        // The pull of 400 is cut to 250 for the direction, while GetStickDistance still tells the
        // full length.
        Assert.Equal(0, Vector2.Distance(new(250, 0), Stick.stickDirection), 0.01f);
        Assert.Equal(400, Stick.PowerController.GetStickDistance(), 0.01f);

        FightUI.I.CleanUI();
        // CleanUI lets go of the stick without reporting a lift, and the second finger's release
        // was not counted either, so lifts is still 0.
        Assert.Equal((false, Vector2.Zero, 0), (Stick.isPressing, Stick.stickDirection, lifts));
    }

    [Journey]
    public void Every_style_steers_the_hero_and_the_fixed_one_only_by_its_knob()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        // Negated before each use, so the first style pulls left and the next right; the hero goes
        // back and forth and stays near his start.
        var way = 1;
        FilterTypes[] styles = [FilterTypes.New2, FilterTypes.Legacy, FilterTypes.DaoJian, FilterTypes.New, FilterTypes.New3];
        foreach (var style in styles)
        {
            (Body.m_FilterType, way) = (style, -way);
            var (from, to) = (Hero.X, Thumb + new Vector2(170 * way, 50));
            game.Press(Thumb).MoveTo(to).Wait(0.8f).Picture($"stick-{style}");
            Assert.True((Hero.X - from) * way > 0.5f, $"{style} moved the hero by {Hero.X - from}");

            var knob = Vector2.Distance(Thumb, Game.PointOf(Stick.PowerController.m_FingerLight.Object));
            // The finger is about 177 points from the centre (170 across, 50 up). The knob stops
            // at 65 for New2, stays put for New3 and follows the finger all the way for the
            // others.
            Assert.Equal(style switch { FilterTypes.New2 => 65, FilterTypes.New3 => 0, _ => (to - Thumb).Length() }, knob, 0.5f);
            game.Release(to).Wait(2);
        }

        Body.m_FilterType = FilterTypes.New2;
        // In the New2 style a press 100 points beside the centre misses the knob, so the stick is
        // not taken.
        game.Press(Thumb + new Vector2(100, 0));
        Assert.False(Stick.isPressing);
    }

    [Journey]
    public void The_body_follows_the_pull_less_with_each_row_and_relaxes()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var mesh = Body.Object.Require<ParametricPlane>().mesh;
        // The indices lie 11 apart, the same column in three successive rows. The vertices are
        // read at each call, so the result is the current shape.
        float[] Spine() => [.. new[] { 5, 16, 27 }.Select(i => MathF.Round(mesh.Vertices[i].Y, 2))];

        game.Press(Thumb).MoveTo(Thumb + new Vector2(0, 260)).Wait(1);
        // A pull of 50 moves the first point by 0.5, but 260 gives 2 and not 2.6: the stretch is
        // capped.
        Assert.Equal([2, 1.9f, 1.05f], Spine());

        game.MoveTo(Thumb + new Vector2(0, 50)).Wait(1);
        Assert.Equal([0.5f, 0.4f, 0.3f], Spine());
    }

    [Journey]
    public void The_blade_disc_turns_back_from_where_its_appearance_was_and_then_goes()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var disc = Stick.PowerController.Object.Find("Blade/Disc") ?? throw new InvalidOperationException();
        var animator = disc.Require<Animator>();

        VirtualUI.KeyDown();
        game.Step();
        var appeared = animator.Current.NormalizedTime;
        // The appearance has to be caught partway, or the mirrored time checked below would prove
        // nothing.
        Assert.True(disc.IsActive && animator.Current.Is("Base Layer.Appear") && appeared is > 0 and < 1, $"{appeared}");

        VirtualUI.KeyUp();
        // Advancing by 0 applies the change of state without letting time pass. Had the disc
        // appeared to 0.2, its disappearance would start at 0.8.
        animator.Advance(0);
        Assert.True(animator.Current.Is("Base Layer.Disappear"));
        Assert.Equal(1 - appeared, animator.Current.NormalizedTime, 3);

        game.Wait(0.5f);
        Assert.False(disc.ActiveSelf);
    }

    [Journey]
    public void The_pulled_point_sits_on_the_target_and_its_neighbours_follow_by_their_nearness()
    {
        using var game = Game.OnStage().ShowMarkup("""
            <Box name="Rig" size="0,0">
              <Object name="Body" with="SlimeController ParametricPlane" m_FilterType="Legacy" render="." m_Plane="." _align="alignZ"
                      _subdivisionsWidth="10" _subdivisionsHeight="10" sprite="fight/ui/stick_body" new3CanvasGroup="Gauge"
                      new3Image1="Gauge/Fill" new3Image2="Gauge/Head" new3SwiftMoveImage="Streak"/>
              <Box name="Gauge" with="WidgetGroup" size="0,0"><Image name="Fill"/><Image name="Head"/></Box>
              <Image name="Streak"/>
            </Box>
            """);
        var body = game.Find<SlimeController>();
        var mesh = body.Object.Require<ParametricPlane>().mesh;
        // A copy, because the body moves the mesh's own vertices.
        var rest = mesh.Vertices.ToArray();
        // Ten subdivisions make 11 vertices to a row, so this is how far the middle one of the
        // given row has moved from rest.
        Vector3 Pull(int row) => mesh.Vertices[(row * 11) + 5] - rest[(row * 11) + 5];

        body.m_TargetVector = new(0, 2, 0);
        game.Step();
        var pull = new Vector3(0, 2, 0) - rest[5];
        Assert.Equal(new Vector3(0, 2, 0), mesh.Vertices[5]);
        Assert.Equal(0, Vector3.Distance(pull, Pull(1)), 4);
        // The first two rows move by the full pull and the third by half: a pull of 1.5 shifts it
        // by 0.75.
        Assert.Equal(0, Vector3.Distance(pull / 2, Pull(2)), 4);

        // Too short a pull counts as none, and the body eases back.
        body.m_TargetVector = new(0, 0.4f, 0);
        game.Step(40);
        Assert.True(Pull(0).Length() < 0.01f, $"{Pull(0)}");

        // A body that cannot be seen keeps its shape.
        body.m_TargetVector = new(0, 2, 0);
        body.alpha = 0;
        game.Step(3);
        Assert.True(Pull(0).Length() < 0.01f, $"{Pull(0)}");
    }

    [Journey]
    public void A_plane_is_rebuilt_when_a_setting_changes()
    {
        using var game = Game.OnStage();
        var plane = new SceneObject("Plane").Add(new ParametricPlane { _align = ParametricPrimitive.eAlign.alignZ });
        Assert.Equal([new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)], plane.mesh.Vertices);
        // Two triangles share the edge between vertices 2 and 1. Inverting the normal swaps the
        // last two indices of each, so 2, 0, 1 becomes 2, 1, 0.
        Assert.Equal([2, 0, 1, 2, 1, 3], plane.mesh.Triangles);

        plane._invertNormal = true;
        // The new setting reaches the mesh as frames run, so the triangles are read after
        // stepping.
        game.Step(2);
        Assert.Equal([2, 1, 0, 2, 3, 1], plane.mesh.Triangles);
    }
}
