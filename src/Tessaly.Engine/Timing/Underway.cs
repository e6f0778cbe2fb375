using Tessaly.Engine.Animation;

namespace Tessaly.Engine;

/// <summary>
/// What is on its way to an end under an object, and taking it there at once: routines that wait on seconds, calls that
/// wait to be called once, tweens, and animators in a state that ends. What runs for as long as its object does, a repeating
/// call, an endless tween, a looping state or a routine marked <see cref="Routine.Endless"/>, is never on its way.
/// </summary>
public static class Underway
{
    /// <summary>Rounds of hurrying at most: each may start what the next takes on, as a state's event starts a routine.</summary>
    const int MostRounds = 200;

    /// <summary>Whether anything is on its way under the object; what the behaviours that the filter names run is passed over.</summary>
    public static bool IsUnder(SceneObject root, Func<Behaviour, bool>? isPassedOver = null) => Playing(root, isPassedOver).Any();

    /// <summary>What is on its way under the object, each as its kind, its name and the path of its object.</summary>
    public static List<string> Under(SceneObject root, Func<Behaviour, bool>? isPassedOver = null) =>
        [.. Playing(root, isPassedOver).Select(play => play.Name())];

    /// <summary>
    /// Takes everything on its way under the object to its end, and what that starts in turn, round after round; true when
    /// nothing is left on its way. A routine waiting on a condition that does not hold yet is left waiting.
    /// </summary>
    public static bool Hurry(SceneObject root, Func<Behaviour, bool>? isPassedOver = null)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            var plays = Playing(root, isPassedOver).ToList();
            if (plays.Count == 0)
                return true;

            plays.ForEach(play => play.Finish());
        }

        return !IsUnder(root, isPassedOver);
    }

    static bool Holds(SceneObject root, Behaviour owner, Func<Behaviour, bool>? isPassedOver) =>
        !owner.IsDestroyed && owner.Object.IsWithin(root) && isPassedOver?.Invoke(owner) != true;

    /// <summary>
    /// The one list of what counts as on its way, each with its name for the log and what takes it to its end; a play that an
    /// earlier one of the same round ended is passed over.
    /// </summary>
    static IEnumerable<Play> Playing(SceneObject root, Func<Behaviour, bool>? isPassedOver)
    {
        foreach (var routine in Routines.Running.Where(routine => routine.IsUnderway && Holds(root, routine.Owner, isPassedOver)))
        {
            yield return new(() => routine.IsUnderway, routine.Hurry,
                () => $"routine {routine.StepsName} of {routine.Owner.Object.Path}");
        }

        foreach (var call in DelayedCalls.Waiting.Where(call => call.IsUnderway && Holds(root, call.Owner, isPassedOver)))
        {
            yield return new(() => call.IsUnderway, call.FireNow,
                () => $"call {call.Action.Method.Name} of {call.Owner.Object.Path}");
        }

        foreach (var tween in Tween.Running.Where(tween => tween.IsUnderway && tween.Owner?.IsWithin(root) == true))
            yield return new(() => tween.IsUnderway, () => tween.Finish(), () => $"tween of {tween.Owner!.Path}");

        foreach (var animator in root.GetAllInChildren<Animator>().Where(animator => animator.IsUnderway))
        {
            yield return new(() => animator.IsUnderway, animator.Hurry,
                () => $"animator in {animator.Current.Name} on {animator.Object.Path}");
        }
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
