/*
 * Checks the puppet itself: motions with priorities and fades, drawables that carry one another,
 * hit areas, parameter bounds, errors in shape text, and touch flicks. A shape read from text
 * gives the model its parameters and drawables. Motions are reserved and started on a MotionQueue,
 * whose UpdateParam writes their values into the model for a given second; the model's Update then
 * bends the drawables, and hit tests read the result.
 */
using Tessaly.Engine.Puppets;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests;

public sealed class PuppetTests : EngineTest
{
    // A head over a body, the head carried by the body and turned by HEAD_TURN; the two hit boxes do not overlap.
    const string Shape = """
        canvas 400 600
        param HEAD_TURN -30 30 0
        param BODY_X -10 10 0
        param EYE_OPEN 0 1 1
        part all
        drawable body tex=0 part=all rect=100,300,200,300 pivot=200,600 grid=2,2
          key BODY_X -10 bend=-40
          key BODY_X 10 bend=40
        drawable head tex=1 part=all rect=100,50,200,200 pivot=200,250 parent=body order=1
          key HEAD_TURN -30 move=-30,0
          key HEAD_TURN 30 move=30,0
        drawable hit_head rect=120,60,160,180 parent=head
        drawable hit_body rect=110,320,180,260 parent=body
        """;

    /// <summary>
    /// Reads the shape anew for each call, so no test sees parameters that another has set.
    /// </summary>
    static PuppetModel Model() => new(PuppetMesh.Read(Shape, "test.moc"));

    /// <summary>
    /// In a curve, each pair is a second and a value: "0:20 4:20" holds 20 from the start to second
    /// 4, where the motion ends.
    /// </summary>
    static PuppetMotion Motion(string curves) => PuppetMotion.Read(curves, "test.mtn");

    [Fact]
    public void AHigherPriorityPlaysOverALowerOneButAnEqualOneWaitsUntilItEnds()
    {
        var queue = new MotionQueue();
        var nod = Motion("fadein 0\nfadeout 0\nparam HEAD_TURN 0:10 1:10");

        Assert.True(queue.ReserveMotion(MotionQueue.PriorityIdle));
        // Starting uses up the reservation, and the motion itself then holds the priority until it
        // ends.
        queue.StartMotion(nod, MotionQueue.PriorityIdle, 0);
        Assert.True(queue.ReserveMotion(MotionQueue.PriorityNormal));
        Assert.False(queue.ReserveMotion(MotionQueue.PriorityNormal));   // held while it loads
        queue.StartMotion(nod, MotionQueue.PriorityNormal, 0);
        Assert.False(queue.ReserveMotion(MotionQueue.PriorityNormal));   // one as high plays
        Assert.False(queue.ReserveMotion(MotionQueue.PriorityIdle));

        // The motion lasts 1 second, so at 1.5 it is over. Updating is what notices this and frees
        // the priority.
        queue.UpdateParam(Model(), 1.5f);
        Assert.Equal(MotionQueue.PriorityNone, queue.CurrentPriority);
        Assert.True(queue.ReserveMotion(MotionQueue.PriorityNormal));
    }

    [Fact]
    public void ResettingThePriorityLetsAMotionOfTheSamePriorityIn()
    {
        var queue = new MotionQueue();
        queue.StartMotion(Motion("param HEAD_TURN 0:10 5:10"), MotionQueue.PriorityNormal, 0);
        Assert.False(queue.ReserveMotion(MotionQueue.PriorityNormal));

        // The motion of 5 seconds has not ended, so without this call the same priority would
        // still be refused.
        queue.ResetPriority();

        Assert.True(queue.ReserveMotion(MotionQueue.PriorityNormal));
    }

    /// <summary>
    /// The curve holds 20 throughout, so the angle shows the weight of the fade alone. The fade-out
    /// takes the last of the 4 seconds, which puts its middle at 3.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]        // the fade-in begins from nothing
    [InlineData(0.5f, 10f)]     // half way, eased: half of 20
    [InlineData(1f, 20f)]       // fully in
    [InlineData(3f, 20f)]
    [InlineData(3.5f, 10f)]     // half way out of a fade that ends with the motion
    [InlineData(4f, 0f)]
    public void AMotionFadesInAndOutOverItsFades(float seconds, float angle)
    {
        var model = Model();
        var queue = new MotionQueue();
        queue.StartMotion(Motion("fadein 1\nfadeout 1\nparam HEAD_TURN 0:20 4:20"), MotionQueue.PriorityNormal, 0);

        model.SetParam("HEAD_TURN", 0);
        queue.UpdateParam(model, seconds);

        Assert.Equal(angle, model.GetParam("HEAD_TURN"), 3);
    }

    [Fact]
    public void ANewMotionFadesInWhileTheOneBeforeFadesOut()
    {
        var model = Model();
        var queue = new MotionQueue();
        queue.StartMotion(Motion("fadein 0\nfadeout 1\nparam HEAD_TURN 0:-20 9:-20"), MotionQueue.PriorityIdle, 0);
        // The start at second 2 makes the idle motion fade out over its own second, until 3. At
        // 2.5 both have a share; at 3.5 the new one is alone and fully in.
        queue.StartMotion(Motion("fadein 1\nfadeout 1\nparam HEAD_TURN 0:20 9:20"), MotionQueue.PriorityNormal, 2);

        queue.UpdateParam(model, 2.5f);
        var mixed = model.GetParam("HEAD_TURN");
        queue.UpdateParam(model, 3.5f);

        // The exact mix is left open; it must just stay between the two motions.
        Assert.InRange(mixed, -20f, 20f);
        Assert.Equal(20f, model.GetParam("HEAD_TURN"), 3);
        Assert.Equal(MotionQueue.PriorityNormal, queue.CurrentPriority);
    }

    [Fact]
    public void AMotionTellsWhetherItChangedParameters()
    {
        var queue = new MotionQueue();
        // With nothing playing, the queue reports that it left the model alone.
        Assert.False(queue.UpdateParam(Model(), 0));

        queue.StartMotion(Motion("param HEAD_TURN 0:1 1:1"), MotionQueue.PriorityNormal, 0);

        Assert.True(queue.UpdateParam(Model(), 0.5f));
    }

    /// <summary>
    /// The head's box spans x 120 to 280 and ends at y 240; the body's begins at y 320, so 270
    /// falls between. At an angle of 30 the head moves right by 30 and its box spans 150 to 310,
    /// which takes in 290 and leaves out 130.
    /// </summary>
    [Theory]
    [InlineData(200, 150, 0, "head")]
    [InlineData(200, 450, 0, "body")]
    [InlineData(200, 270, 0, "")]      // between the two boxes
    [InlineData(290, 150, 30, "head")]  // the head has moved right with the angle
    [InlineData(130, 150, 30, "")]
    public void HitAreasFollowTheirDrawablesAsBentThisFrame(float x, float y, float angle, string hit)
    {
        var puppet = new Puppet();
        puppet.LoadModel(PuppetMesh.Read(Shape, "test.moc"));
        puppet.Model!.SetParam("HEAD_TURN", angle);
        // Setting a parameter does not move anything yet; the drawables, and the hit boxes with
        // them, take their new place here.
        puppet.Model.Update();

        // When no box is hit, the default pair has a null name, which becomes the empty string the
        // rows expect.
        var found = new[] { ("head", "hit_head"), ("body", "hit_body") }
            .FirstOrDefault(area => puppet.HitTestDrawable(area.Item2, new(x, y))).Item1 ?? "";

        Assert.Equal(hit, found);
    }

    [Fact]
    public void AChildIsCarriedByItsParentsBend()
    {
        var model = Model();
        var before = model.BoundsOf("hit_head");

        model.SetParam("BODY_X", 10);
        model.Update();

        // The box hangs on the head and the head on the body, so the body's bend has to pass down
        // two levels to move it.
        Assert.True(model.BoundsOf("hit_head").X > before.X + 10);
    }

    [Fact]
    public void ParametersStayWithinTheirBoundsWhateverIsAdded()
    {
        var model = Model();

        model.AddParam("HEAD_TURN", 50);
        model.SetParam("EYE_OPEN", 0.5f, weight: 0.5f);

        // 0 + 50 is cut to the upper bound of 30. The eye goes half of the way from 1 to 0.5, so
        // 0.75.
        Assert.Equal(30, model.GetParam("HEAD_TURN"));
        Assert.Equal(0.75f, model.GetParam("EYE_OPEN"), 3);
    }

    /// <summary>
    /// In order: an unknown word, a key for a parameter that was not declared, and a rectangle
    /// without width. Lines count from 1.
    /// </summary>
    [Theory]
    [InlineData("canvas 10 10\nwobble 3", 2)]
    [InlineData("canvas 10 10\ndrawable a rect=0,0,1,1\n  key NOPE 0 move=1,1", 3)]
    [InlineData("canvas 10 10\ndrawable a rect=0,0,0,1", 2)]
    public void AShapeThatCannotBeReadNamesItsLine(string text, int line)
    {
        var error = Assert.Throws<ContentException>(() => PuppetMesh.Read(text, "bad.moc"));

        Assert.Equal(line, error.Problems[0].Line);
    }

    /// <summary>
    /// The move from (10, 10) to (70, 90) is 60 across and 80 down, so 100 in a straight line.
    /// </summary>
    [Fact]
    public void AFlickIsOfferedOncePerTouchAndMeasuredFromTheTouchDown()
    {
        var tracker = new TouchTracker();
        tracker.TouchBegan(new(10, 10));
        tracker.TouchMoved(new(70, 90));

        Assert.Equal(100, tracker.FlickDistance, 3);
        Assert.True(tracker.IsFlickAvailable);
        // Whoever acts on a flick calls this, so the same touch does not set it off again; the
        // next touch down offers it anew.
        tracker.DisableFlick();
        Assert.False(tracker.IsFlickAvailable);

        tracker.TouchBegan(new(0, 0));
        Assert.True(tracker.IsFlickAvailable);
    }

    [Fact]
    public void WithoutASensorTheAccelerationStaysZero()
    {
        var sensor = new Accelerometer();
        // Several updates, so that a drift building up from frame to frame would show.
        for (var i = 0; i < 10; i++)
            sensor.Update();

        Assert.Equal(Vector3.Zero, sensor.Tilt);
        Assert.Equal(0, sensor.Shake);
    }
}
