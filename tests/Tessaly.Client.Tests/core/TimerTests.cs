/*
 * Checks the parts of the client that run on time: keyed countdowns held by the global timer,
 * repeating timers, delayed actions, click cool-downs, the server clock and the time scale on loss
 * of focus. Two tests of events and handlers sit among them. Time moves only as a test steps it or
 * sets the server clock, so results do not hang on the machine's speed. Handlers write to the
 * shared list heard, whose order shows the order of calls.
 */
using Tessaly.Client.Battle;

namespace Tessaly.Client.Tests;

public class TimerTests : CoreTest
{
    readonly List<string> heard = [];

    static GlobalTimer Ticker => Singleton.Instance.globalTimer;

    [Fact]
    public void A_countdown_runs_through_a_pause_and_frees_its_key_between_its_two_end_events()
    {
        // The time left goes from 2.5 to 1.5, 0.5 and 0, which rounds up to 2, 1 and 0. The key
        // still counts in curNum during TimeEndEvent and is gone by TimeAfterEndEvent.
        var timer = new TimerClass(2.5f, (left, key) => heard.Add($"{key} {MathF.Ceiling(left)}"));
        timer.TimeEndEvent += () => heard.Add($"end {Ticker.curNum}");
        timer.TimeAfterEndEvent += () => heard.Add($"after {Ticker.curNum}");
        timer.start("draw");
        Singleton.Instance.Puase();
        StepSeconds(5);
        Assert.Equal(["draw 2", "draw 1", "draw 0", "end 1", "after 0"], heard);
    }

    [Fact]
    public void The_older_countdown_ends_at_its_first_step_and_a_bounded_one_counts_up_to_its_bound()
    {
        // Neither callback given to this constructor is called; only TimeAfterEndEvent is raised,
        // before the other timer's first report.
        var older = new TimerClass(30, 1, _ => heard.Add("never"), () => heard.Add("never"));
        older.TimeAfterEndEvent += () => heard.Add("older ended");
        older.start("old");
        var rising = new TimerClass(0, (up, _) => heard.Add($"up {MathF.Floor(up)}")) { Max = 3 };
        rising.TimeAfterEndEvent += () => heard.Add("risen");
        rising.start("rise");
        StepSeconds(4.5f);
        Assert.Equal(["older ended", "up 1", "up 2", "up 3", "risen"], heard);
        Assert.Equal(0, Ticker.curNum);
    }

    [Fact]
    public void A_repeating_timer_runs_its_action_once_a_period_as_its_owner_advances_it()
    {
        var timer = new UpdateTimer(1, () => heard.Add("tick"));
        var owner = new SceneObject("Owner").Add<Ticking>();
        // The timer does not advance by itself, so the owner calls Update in each frame. A period
        // of 1 gives two ticks in 2.2 seconds, and a period of 0.5 two more in 1.1.
        owner.Tick = timer.Update;
        StepSeconds(2.2f);
        timer.SetTime(0.5f);
        StepSeconds(1.1f);
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void A_running_countdown_can_be_given_a_longer_time()
    {
        // The result tells whether the key was already running: false for a new countdown, true
        // when an existing one takes the new time. After 10.5 of 60 seconds about 49.5 are left.
        Assert.False(Ticker.AddTimer("shop", 3, null));
        Assert.True(Ticker.AddTimer("shop", 60, null));
        StepSeconds(10.5f);
        Assert.InRange(Ticker.GetTimer("shop")?.time ?? 0, 49, 51);
    }

    [Fact]
    public void A_countdown_started_under_the_same_key_by_an_end_handler_survives()
    {
        var (first, second) = (new TimerClass(1, null), new TimerClass(30, null));
        // The handler puts another timer under the key before the first one's key is freed.
        // Freeing must therefore spare a key that now belongs to a different timer.
        first.TimeEndEvent += () => second.reset("gift");
        first.start("gift");
        StepSeconds(2);
        Assert.Same(second, Ticker.GetTimer("gift"));
    }

    [Fact]
    public void Delayed_actions_wait_out_a_battles_pause_unless_told_not_to()
    {
        var delays = DelayActionManager.CreateInstance(false);
        var battle = new SceneObject("Battle");
        battle.SetActive(false);
        InGameManager.SetInstance(battle.Add<InGameManager>());
        FightPause.Pause(true, PauseType.Handle);
        delays.DelayAction(() => heard.Add("at once"), 0);
        delays.DelayAction(() => heard.Add("scaled"), 1);
        delays.DelayAction(() => heard.Add("in pause"), 1, unscaledTime: true, withoutGamePause: true);
        // Unscaled time alone does not carry an action through the pause; that takes
        // withoutGamePause. This one is still waiting when it is removed below by its type and the
        // same time setting.
        delays.DelayAction(DelayedActionType.BlackEffect, () => heard.Add("called off"), 1, unscaledTime: true);
        StepSeconds(2);
        Assert.Equal(["at once", "in pause"], heard);

        delays.RemoveDelayAction(DelayedActionType.BlackEffect, unscaleTime: true);
        FightPause.Pause(false, PauseType.Handle);
        StepSeconds(2);
        Assert.Equal(["at once", "in pause", "scaled"], heard);
    }

    [Fact]
    public void A_cool_down_passes_once_in_its_time_plus_one_second()
    {
        // With a delay of 2, a pass at 100 blocks 102 and frees 103. Completing the delay by hand
        // then lets 104 through, only one second after the last pass.
        Assert.Equal([true, false, true], new[] { 100, 102, 103 }.Select(PassesAt));

        DataPort.timeDelay.SetTimeDelayComplete("equip", "equipUpgrade");
        Assert.Equal([true, false], new[] { 104, 105 }.Select(PassesAt));
    }

    [Fact]
    public void A_cool_down_lets_its_first_click_through_before_the_server_clock_has_come()
    {
        // A server time of 0 must not look like a click just made.
        Assert.Equal([true, false], new[] { 0, 1 }.Select(PassesAt));

        DataPort.timeDelay.Destroy();
        // Without Destroy, second 2 would still be blocked by the pass at 0. The next line shows
        // that each name has a cool-down of its own.
        Assert.True(PassesAt(2));
        Assert.True(DataPort.timeDelay.IsTimeDelayComplete("equip", "other", 2));
    }

    static bool PassesAt(int second)
    {
        Singleton.Instance.curServerTime = second;
        return DataPort.timeDelay.IsTimeDelayComplete("equip", "equipUpgrade", 2);
    }

    [Fact]
    public void A_global_event_reaches_the_listeners_of_its_kind_only()
    {
        var hub = new GlobalEvent();
        foreach (var kind in Enum.GetValues<GameEventType>())
            hub.AddEvent(kind, data => heard.Add($"{kind} {data}"));

        hub.SendEvent(GameEventType.gold, 5);
        // 9 is no defined kind, or the loop above would have given it a listener. Sending it does
        // nothing, and a listener added for it is not kept.
        hub.SendEvent((GameEventType)9, 6);
        hub.AddEvent((GameEventType)9, _ => heard.Add("never"));
        hub.SendEvent((GameEventType)9, 7);
        hub.SendEvent(GameEventType.fight, 8);
        Assert.Equal(["gold 5", "fight 8"], heard);
    }

    [Fact]
    public void Server_time_runs_on_between_replies()
    {
        Singleton.Instance.curServerTime = 1000;
        StepSeconds(5.5f);
        Assert.Equal(1005, Singleton.Instance.curServerTime);
    }

    [Fact]
    public void Losing_focus_twice_does_not_freeze_the_game_for_good()
    {
        _ = Singleton.Instance;
        // A scale other than 1 shows that the former value comes back, not a default. The second
        // loss of focus must not save the paused scale over it.
        Time.Scale = 2;
        Runtime.NotifyFocus(false);
        Runtime.NotifyFocus(false);
        Assert.Equal(Singleton.PausedTimeScale, Time.Scale);

        GameInfo.isStartFight = true;
        Runtime.NotifyFocus(true);
        Assert.Equal(2, Time.Scale);

        // Once a fight has started, losing focus leaves the scale alone.
        Runtime.NotifyFocus(false);
        Assert.Equal(2, Time.Scale);
    }

    sealed class Ticking : Behaviour
    {
        public Action? Tick { get; set; }

        protected override void OnFrame() => Tick?.Invoke();
    }
}
