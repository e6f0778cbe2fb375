using System.Collections.Concurrent;
using Tessaly.Engine.Animation;

namespace Tessaly.Engine;

/// <summary>
/// What is on its way to an end under an object, and taking it there at once: routines that wait on seconds, calls that
/// wait to be called once, tweens, and animators in a state that ends. A countdown to an action that the player may
/// decline (<see cref="Routine.Countdown"/>) is taken to rest instead, as declining it would. What runs for as long as its object does, a repeating
/// call, an endless tween, a looping state or a routine marked <see cref="Routine.Endless"/>, is never on its way. What the
/// code under an object starts on another object, such as the town or a shared layer of effects, counts as under it too
/// (<see cref="Starter"/>), unless that object keeps its own plays, as a view of its own does, or its behaviour is the
/// game's machinery (<see cref="KeepsOwnTimeAttribute"/>), whoever started them.
/// </summary>
public static class Underway
{
    /// <summary>Rounds of hurrying at most: each may start what the next takes on, as a state's event starts a routine.</summary>
    const int MostRounds = 200;

    static readonly ConcurrentDictionary<Type, bool> ownTimers = new();

    /// <summary>
    /// True while a hurry cuts a wait on time short: a routine that waits on seconds goes on, a call put off fires, or a tween
    /// that runs a figure, as a count does, ends before its time. What that does, it does for the hurry; what an animation or
    /// a tween of a look does at its end, it does at its own end.
    /// </summary>
    public static bool IsCuttingShort { get; private set; }

    /// <summary>How many waits on time hurries have cut short so far, so that a caller can tell whether its own hurry cut any.</summary>
    public static long WaitsCutShort { get; private set; }

    /// <summary>Whether anything is on its way under the object; what the behaviours that the filter names run is passed over.</summary>
    /// <param name="keepsItsOwn">An object elsewhere whose plays are its own, whoever started them.</param>
    public static bool IsUnder(
        SceneObject root, Func<Behaviour, bool>? isPassedOver = null, Func<SceneObject, bool>? keepsItsOwn = null) =>
        Playing(new(root, isPassedOver, keepsItsOwn)).Any();

    /// <summary>What is on its way under the object, each as its kind, its name and the path of its object.</summary>
    /// <inheritdoc cref="IsUnder" path="/param"/>
    public static List<string> Under(
        SceneObject root, Func<Behaviour, bool>? isPassedOver = null, Func<SceneObject, bool>? keepsItsOwn = null) =>
        [.. Playing(new(root, isPassedOver, keepsItsOwn)).Select(play => play.Name())];

    /// <summary>
    /// Takes everything on its way under the object to its end, and what that starts in turn, round after round; true when
    /// nothing is left on its way. A routine waiting on a condition that does not hold yet is left waiting.
    /// </summary>
    /// <param name="until">
    /// Where the hurry ends, if not at rest: once it holds, after the round that brought it about, what came on in that round
    /// plays in its own time, as something that comes at the end of a wait begins as it would have without the hurry.
    /// </param>
    /// <inheritdoc cref="IsUnder" path="/param"/>
    public static bool Hurry(
        SceneObject root, Func<Behaviour, bool>? isPassedOver = null, Func<SceneObject, bool>? keepsItsOwn = null,
        Func<bool>? until = null)
    {
        var scope = new Scope(root, isPassedOver, keepsItsOwn);
        for (var round = 0; round < MostRounds; round++)
        {
            var plays = Playing(scope).ToList();
            if (plays.Count == 0 || until?.Invoke() == true)
                return true;

            plays.ForEach(play => play.Finish());
        }

        return until?.Invoke() == true || !Playing(scope).Any();
    }

    /// <summary>
    /// The one list of what counts as on its way, each with its name for the log and what takes it to its end; a play that an
    /// earlier one of the same round ended is passed over.
    /// </summary>
    static IEnumerable<Play> Playing(Scope scope)
    {
        foreach (var routine in Routines.Running.Where(routine => routine.IsUnderway && scope.Holds(routine.Owner, routine.StartedBy)))
        {
            yield return new(() => routine.IsUnderway, () => CutShort(routine.Hurry, routine.WaitsOnTime),
                () => $"{(routine.AtRest is null ? "routine" : "countdown")} {routine.StepsName} of {routine.Owner.Object.Path}{scope.Elsewhere(routine.Owner.Object, routine.StartedBy)}");
        }

        foreach (var call in DelayedCalls.Waiting.Where(call => call.IsUnderway && scope.Holds(call.Owner, call.StartedBy)))
        {
            yield return new(() => call.IsUnderway, () => CutShort(call.FireNow, isOnTime: true),
                () => $"call {call.Action.Method.Name} of {call.Owner.Object.Path}{scope.Elsewhere(call.Owner.Object, call.StartedBy)}");
        }

        foreach (var tween in Tween.Running.Where(tween => tween.IsUnderway && scope.Holds(tween.Owner, tween.StartedBy)))
        {
            yield return new(() => tween.IsUnderway, () => CutShort(tween.Finish, tween.IsOfAFigure),
                () => $"tween of {tween.Owner?.Path}{scope.Elsewhere(tween.Owner, tween.StartedBy)}");
        }

        var animators = scope.Root.GetAllInChildren<Animator>()
            .Concat(Animator.SwitchedOn.Where(animator => animator.IsLive && scope.HoldsPlayedElsewhere(animator)));
        foreach (var animator in animators.Where(animator => animator.IsUnderway))
        {
            yield return new(() => animator.IsUnderway, animator.Hurry,
                () => $"animator in {animator.Current.Name} on {animator.Object.Path}{scope.Elsewhere(animator.Object, animator.PlayedBy)}");
        }
    }

    static void CutShort(Action hurry, bool isOnTime)
    {
        var wasCuttingShort = IsCuttingShort;
        IsCuttingShort = wasCuttingShort || isOnTime;
        if (isOnTime)
            WaitsCutShort++;

        try
        {
            hurry();
        }
        finally
        {
            IsCuttingShort = wasCuttingShort;
        }
    }

    static bool KeepsOwnTime(Behaviour owner) => ownTimers.GetOrAdd(owner.GetType(), type => type.IsDefined(typeof(KeepsOwnTimeAttribute), inherit: false));

    /// <summary>The object whose plays are asked after, and what of them counts.</summary>
    readonly record struct Scope(SceneObject Root, Func<Behaviour, bool>? IsPassedOver, Func<SceneObject, bool>? KeepsItsOwn)
    {
        public bool Holds(Behaviour owner, Behaviour? startedBy) =>
            !owner.IsDestroyed && IsPassedOver?.Invoke(owner) != true && Holds(owner.Object, KeepsOwnTime(owner) ? null : startedBy);

        /// <summary>A play runs under the root, or the root's code started it on an object that leaves its plays to their starters.</summary>
        public bool Holds(SceneObject? owner, Behaviour? startedBy) =>
            owner?.IsWithin(Root) == true
            || (startedBy is { IsDestroyed: false } && startedBy.Object.IsWithin(Root) && IsPassedOver?.Invoke(startedBy) != true
                && (owner is null || KeepsItsOwn?.Invoke(owner) != true));

        public bool HoldsPlayedElsewhere(Animator animator) => !animator.Object.IsWithin(Root) && Holds(animator.Object, animator.PlayedBy);

        /// <summary>For the log: who started a play that runs outside the root.</summary>
        public string Elsewhere(SceneObject? owner, Behaviour? startedBy) =>
            owner?.IsWithin(Root) == true || startedBy is null ? "" : $", started by {startedBy.Object.Path}";
    }

    readonly record struct Play(Func<bool> IsStill, Action End, Func<string> Name)
    {
        public void Finish()
        {
            if (IsStill())
                End();
        }
    }
}
