/*
 * Queues what bodies and colliders report, then hands it in order of arrival to those behaviours
 * on the receiver that implement the matching listener interface. PhysicsWorld.Step calls Deliver
 * last, once bodies have moved and overlaps are found. An exit added by a switch-off between steps
 * waits for the next step.
 */
namespace Tessaly.Engine.Physics;

enum Report { ContactEnter, ContactStay, ContactExit, OverlapEnter, OverlapStay, OverlapExit }

/// <summary>
/// Holds a step's contacts and overlaps back until all are known, so that a listener may change the scene freely.
/// </summary>
static class Reports
{
    static readonly List<(SceneObject Receiver, Report Report, Collider Other)> waiting = [];

    public static void Add(SceneObject receiver, Report report, Collider other) => waiting.Add((receiver, report, other));

    public static void Deliver()
    {
        // Listeners that switch boxes off add to the list.
        for (var i = 0; i < waiting.Count; i++)
        {
            var (receiver, report, other) = waiting[i];
            // An earlier listener may have switched off either side, which voids a queued enter or
            // stay; exits pass regardless, so that an enter can still be undone.
            if (report is Report.ContactExit or Report.OverlapExit || (receiver.IsActive && other.IsLive))
                Deliver(receiver, report, other);
        }

        waiting.Clear();
    }

    public static void Reset() => waiting.Clear();

    static void Deliver(SceneObject receiver, Report report, Collider other)
    {
        // Both conditions are read anew each turn, since a listener may change the behaviours or
        // destroy the receiver.
        for (var i = 0; i < receiver.Behaviours.Count && !receiver.IsDestroyed; i++)
        {
            // Caught per behaviour, so that one that throws neither silences the rest nor leaves
            // the queue uncleared.
            try
            {
                Tell(receiver.Behaviours[i], report, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, receiver);
            }
        }
    }

    static void Tell(Behaviour behaviour, Report report, Collider other)
    {
        switch (report)
        {
            case Report.ContactEnter: (behaviour as IContactListener)?.OnContactEnter(other); break;
            case Report.ContactStay: (behaviour as IContactListener)?.OnContactStay(other); break;
            case Report.ContactExit: (behaviour as IContactListener)?.OnContactExit(other); break;
            case Report.OverlapEnter: (behaviour as IOverlapListener)?.OnOverlapEnter(other); break;
            case Report.OverlapStay: (behaviour as IOverlapListener)?.OnOverlapStay(other); break;
            case Report.OverlapExit: (behaviour as IOverlapListener)?.OnOverlapExit(other); break;
        }
    }
}
