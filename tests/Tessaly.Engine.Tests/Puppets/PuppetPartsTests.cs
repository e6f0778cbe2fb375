/*
 * Checks what changes a puppet's parameters and parts besides motions: expressions, pendulum
 * physics, groups of parts that replace one another, and blinking. Each test builds a model from
 * the same small shape, applies one of these to it, and reads the model back. Time is passed in by
 * the test, as a step or as a running clock, so the results do not depend on real time.
 */
using Tessaly.Engine.Puppets;

namespace Tessaly.Engine.Tests;

public sealed class PuppetPartsTests : EngineTest
{
    const string Shape = """
        canvas 100 100
        param SMILE -1 1 0
        param EYE 0 1 1
        param BODY -10 10 0
        param TAIL -1 1 0
        part arms_down
        part arms_up
        drawable a rect=0,0,10,10
        """;

    static PuppetModel Model() => new(PuppetMesh.Read(Shape, "parts.moc"));

    [Fact]
    public void An_expression_adds_multiplies_or_sets_in_proportion_to_its_weight()
    {
        var model = Model();
        model.SetParam("SMILE", 0.2f);
        var face = PuppetExpression.Read("""
            {"params": [{"id": "SMILE", "value": 0.4}, {"id": "EYE", "value": 0.5, "blend": "multiply"}, {"id": "BODY", "value": 8, "blend": "set"}]}
            """, "face.exp.json");

        // At half weight, adding gives 0.2 + 0.4 / 2 = 0.4; multiplying goes half of the way from
        // 1 to 0.5, so 0.75; setting goes half of the way from 0 to 8, so 4.
        face.Apply(model, 0, 0.5f);

        Assert.Equal((0.4f, 0.75f, 4f), (model.GetParam("SMILE"), model.GetParam("EYE"), model.GetParam("BODY")));
    }

    [Fact]
    public void A_tail_trails_a_sudden_turn_of_the_body_and_settles_back()
    {
        var model = Model();
        var physics = PuppetPhysics.Read("""
            {"pendulums": [{"output": "TAIL", "inputs": [{"id": "BODY", "weight": 0.1}], "stiffness": 40, "damping": 6, "scale": 1}]}
            """, "tail.physics.json");
        // Lets the pendulum start at rest with the body straight, so the turn that follows counts
        // as sudden.
        physics.Update(model, 1f / 30);

        model.SetParam("BODY", 10);
        physics.Update(model, 1f / 30);
        var trailing = model.GetParam("TAIL");
        // Five seconds at 30 frames each, enough for the damping to bring the tail to rest though
        // the body stays turned.
        for (var frame = 0; frame < 150; frame++)
            physics.Update(model, 1f / 30);

        Assert.True(trailing < -0.5f, $"The tail only trailed by {trailing}.");
        Assert.InRange(model.GetParam("TAIL"), -0.02f, 0.02f);
    }

    [Fact]
    public void Of_a_group_of_parts_the_first_raised_one_shows_and_the_others_fade_out()
    {
        var model = Model();
        var pose = PuppetPartGroups.Read("""{"fade": 0.5, "groups": [["arms_down", "arms_up"]]}""", "arms.pose.json");
        model.SetPartOpacity("arms_down", 0);
        model.SetPartOpacity("arms_up", 1);
        // An update of no length takes up the opacities as set, before any fade is measured.
        pose.Update(model, 0);

        pose.Update(model, 0.25f);
        Assert.Equal((0f, 1f), (model.GetPartOpacity("arms_down"), model.GetPartOpacity("arms_up")));

        // Both parts now stand at 1, and the one listed first wins. Of the fade of 0.5 seconds,
        // 0.25 have passed, so each is half way; the next update completes it.
        model.SetPartOpacity("arms_down", 1);
        pose.Update(model, 0.25f);
        Assert.Equal((0.5f, 0.5f), (model.GetPartOpacity("arms_down"), model.GetPartOpacity("arms_up")));
        pose.Update(model, 0.25f);
        Assert.Equal((1f, 0f), (model.GetPartOpacity("arms_down"), model.GetPartOpacity("arms_up")));
    }

    [Fact]
    public void The_eyes_shut_and_open_again_within_a_few_seconds()
    {
        var model = Model();
        var blink = new EyeBlink("EYE");
        var least = 1f;
        // Walks through 7 seconds at 60 frames each and keeps the smallest opening seen, as the
        // moment of the blink is not known to the test.
        for (var t = 0f; t < 7; t += 1f / 60)
        {
            blink.UpdateParam(model, t);
            least = Math.Min(least, model.GetParam("EYE"));
        }

        // The eye must be fully shut in at least one frame, and fully open again in the last.
        Assert.Equal(0, least);
        Assert.Equal(1, model.GetParam("EYE"));
    }
}
