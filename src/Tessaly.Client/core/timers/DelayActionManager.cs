namespace Tessaly.Client.Core;

/// <summary>What a delayed action is for, so that all of a kind can be called off together.</summary>
public enum DelayedActionType { None, SlowMo, Cinematic, CameraOwner, FixedMirror, BlackEffect, HitFixedMirror }

/// <summary>Runs actions after a delay that, unless asked otherwise, stands still while a battle is paused.</summary>
public sealed class DelayActionManager : BaseISingleton<DelayActionManager>
{
    readonly List<DelayedAction> delayedActions = [];
    readonly List<DelayedAction> delayedUnscaledActions = [];
    readonly List<DelayedAction> delayedUnscaledActionsInGamePause = [];

    static bool IsBattlePaused => InGameManager.Current is { isGamePause: true };

    public void DelayAction(Action action, float seconds, bool unscaledTime = false, bool withoutGamePause = false) =>
        DelayAction(DelayedActionType.None, action, seconds, unscaledTime, withoutGamePause);

    /// <param name="seconds">At zero or below the action runs at once.</param>
    /// <param name="withoutGamePause">With unscaled time: counts through a pause, but only while there is a battle.</param>
    public void DelayAction(
        DelayedActionType type, Action action, float seconds, bool unscaledTime, bool withoutGamePause = false)
    {
        if (seconds <= 0)
        {
            action();
            return;
        }

        var queue =
            !unscaledTime ? delayedActions : withoutGamePause ? delayedUnscaledActionsInGamePause : delayedUnscaledActions;
        queue.Add(new DelayedAction(type, action) { delayedTime = seconds });
    }

    public void RemoveDelayAction(DelayedActionType type, bool unscaleTime) =>
        (unscaleTime ? delayedUnscaledActions : delayedActions).RemoveAll(entry => entry.Type == type);

    public void RemoveDelayAction(Action action)
    {
        foreach (var queue in new[] { delayedActions, delayedUnscaledActions, delayedUnscaledActionsInGamePause })
            queue.RemoveAll(entry => entry.Action == action);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsBattlePaused)
            Advance(delayedActions, Time.FixedStep);
    }

    protected override void OnFrame()
    {
        if (InGameManager.IsValid)
            Advance(delayedUnscaledActionsInGamePause, Time.UnscaledDelta);
        if (!IsBattlePaused)
            Advance(delayedUnscaledActions, Time.UnscaledDelta);
    }

    static void Advance(List<DelayedAction> queue, float seconds)
    {
        foreach (var entry in queue)
            entry.delayedTime -= seconds;

        // Looked up afresh each time, since an action may add or call off others.
        while (queue.FindLast(entry => entry.delayedTime <= 0) is { } due)
        {
            queue.Remove(due);
            due.Action();
        }
    }

    sealed class DelayedAction(DelayedActionType type, Action action)
    {
        public DelayedActionType Type => type;
        public Action Action => action;
        public float delayedTime { get; set; }
    }
}
