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
    public static bool IsUnder(SceneObject root, Func<Behaviour, bool>? isPassedOver = null) =>
        Names(root, isPassedOver, first: true).Count > 0;

    /// <summary>What is on its way under the object, each as its kind, its name and the path of its object.</summary>
    public static List<string> Under(SceneObject root, Func<Behaviour, bool>? isPassedOver = null) =>
        Names(root, isPassedOver, first: false);

    /// <summary>
    /// Takes everything on its way under the object to its end, and what that starts in turn, round after round; true when
    /// nothing is left on its way. A routine waiting on a condition that does not hold yet is left waiting.
    /// </summary>
    public static bool Hurry(SceneObject root, Func<Behaviour, bool>? isPassedOver = null)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            var hurried = false;
            foreach (var routine in Routines.Running.Where(routine => routine.IsUnderway && Holds(root, routine.Owner, isPassedOver)).ToList())
            {
                routine.Hurry();
                hurried = true;
            }

            foreach (var call in DelayedCalls.Waiting.Where(call => call.IsUnderway && Holds(root, call.Owner, isPassedOver)).ToList())
            {
                call.FireNow();
                hurried = true;
            }

            foreach (var tween in Tween.Running.Where(tween => tween.IsUnderway && tween.Owner?.IsWithin(root) == true).ToList())
            {
                tween.Finish();
                hurried = true;
            }

            foreach (var animator in root.GetAllInChildren<Animator>().Where(animator => animator.IsUnderway))
            {
                animator.Hurry();
                hurried = true;
            }

            if (!hurried)
                return true;
        }

        return !IsUnder(root, isPassedOver);
    }

    static bool Holds(SceneObject root, Behaviour owner, Func<Behaviour, bool>? isPassedOver) =>
        !owner.IsDestroyed && owner.Object.IsWithin(root) && isPassedOver?.Invoke(owner) != true;

    static List<string> Names(SceneObject root, Func<Behaviour, bool>? isPassedOver, bool first)
    {
        var found = new List<string>();
        bool Full() => first && found.Count > 0;

        foreach (var routine in Routines.Running)
        {
            if (!Full() && routine.IsUnderway && Holds(root, routine.Owner, isPassedOver))
                found.Add($"routine {routine.StepsName} of {routine.Owner.Object.Path}");
        }

        foreach (var call in DelayedCalls.Waiting)
        {
            if (!Full() && call.IsUnderway && Holds(root, call.Owner, isPassedOver))
                found.Add($"call {call.Action.Method.Name} of {call.Owner.Object.Path}");
        }

        foreach (var tween in Tween.Running)
        {
            if (!Full() && tween.IsUnderway && tween.Owner?.IsWithin(root) == true)
                found.Add($"tween of {tween.Owner.Path}");
        }

        foreach (var animator in Full() ? [] : root.GetAllInChildren<Animator>())
        {
            if (!Full() && animator.IsUnderway)
                found.Add($"animator in {animator.Current.Name} on {animator.Object.Path}");
        }

        return found;
    }
}
