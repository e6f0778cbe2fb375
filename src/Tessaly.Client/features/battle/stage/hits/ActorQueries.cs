using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Battle;

/// <summary>Questions that zones and states ask about actors.</summary>
public static class ActorQueries
{
    /// <summary>Neither destroyed nor put away in the pool.</summary>
    public static bool IsOnStage([NotNullWhen(true)] this IHit? actor) => actor?.m_transform.Alive() is { IsActive: true };

    public static IHit? FirstOnStage(this IReadOnlyList<IHit> actors)
    {
        for (var i = 0; i < actors.Count; i++)
        {
            if (actors[i].IsOnStage())
                return actors[i];
        }

        return null;
    }

    /// <summary>Whom a zone may strike: the nearest first, or in any order when the striker is confused.</summary>
    public static IHit[] TargetsInOrder(this IHit striker, IOnTriggerTest zone, Hit hit)
    {
        var found = striker.GetHitTargets(zone, hit.getTargetType, null);
        return hit.isChaos ? striker.RandomTargets(found) : striker.SortByDistance(found);
    }
}
