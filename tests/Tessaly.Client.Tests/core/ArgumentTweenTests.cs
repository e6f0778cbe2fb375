/*
 * Checks that tweens started through Func reach their end state and call handlers by name. A test
 * starts a tween, moves time on with StepSeconds, and then reads the object's position, the log,
 * or Listener, which keeps the calls it gets in order in Heard.
 */
namespace Tessaly.Client.Tests;

public sealed class ArgumentTweenTests : CoreTest
{
    [Fact]
    public void A_value_tween_tells_the_named_handler_each_value_and_calls_the_end_handler_after_its_delay()
    {
        var listener = new SceneObject("Counter").Add<Listener>();
        Func.TweenValueTo(listener.Object, 10, 0, 0.5f, 1, nameof(Listener.Count), nameof(Listener.End));
        StepSeconds(0.9f);
        Assert.Empty(listener.Heard);

        // Time now stands at 1.6 s, past the 1 s delay and the 0.5 s run, so the last value and
        // the end call have both arrived.
        StepSeconds(0.7f);
        Assert.Equal("end", listener.Heard[^1]);
        Assert.Equal(["10", "0"], [listener.Heard[0], listener.Heard[^2]]);
    }

    [Fact]
    public void A_move_lands_in_its_parents_plane_and_calls_the_end_handler_on_the_given_target()
    {
        var (mover, watcher) = (new SceneObject("Icon"), new SceneObject("Panel").Add<Listener>());
        mover.LocalPosition = new(0, 0, 5);
        Func.TweenTo(mover, 0, 0.3f, new(100, 50), nameof(Listener.End), watcher.Object, nameof(Listener.Start));
        StepSeconds(0.5f);
        // The tween is given only x and y, so the z of 5 set beforehand has to survive.
        Assert.Equal(new Vector3(100, 50, 5), mover.LocalPosition);
        Assert.Equal(["start", "end"], watcher.Heard);
    }

    [Fact]
    public void A_handler_that_the_target_lacks_is_logged_and_the_tween_still_runs()
    {
        var mover = new SceneObject("Icon");
        Func.TweenTo(mover, 0, 0.2f, new(30, 0), "Missing");
        StepSeconds(0.4f);
        Assert.Equal(30, mover.LocalPosition.X);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("'Missing'"));
    }

    sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        [Handler]
        public void Count(float value) => Heard.Add($"{value:0}");

        [Handler]
        public void Start() => Heard.Add("start");

        [Handler]
        public void End() => Heard.Add("end");
    }
}
