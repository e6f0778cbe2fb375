namespace Tessaly.Client.Battle;

/// <summary>Counts how often each hit has struck each target, and knows which targets are resting from it.</summary>
public sealed class HitStageObjectInfo
{
    readonly Dictionary<(object Owner, object Target), float> hitDictInfo = [];
    readonly Dictionary<(Hit Owner, object Target), HitTimesInfo> hitTimesDictInfo = [];

    public void SetHitInfo(object owner, object stageObject) => hitDictInfo[(owner, stageObject)] = FightClock.Now;

    /// <summary>Whether the target rests, and since when.</summary>
    public bool GetHitInfo(object owner, object stageObject, out float time) =>
        hitDictInfo.TryGetValue((owner, stageObject), out time);

    public void RemoveHitInfo(object owner, object stageObject) => hitDictInfo.Remove((owner, stageObject));

    public void RemoveHitInfo(object owner) => RemoveAllOf(owner, hitDictInfo);

    public void ClearHitInfo() => hitDictInfo.Clear();

    public HitTimesInfo GetHitTimesInfo(Hit hit, object stageObject)
    {
        if (!hitTimesDictInfo.TryGetValue((hit, stageObject), out var times))
            hitTimesDictInfo[(hit, stageObject)] = times = new HitTimesInfo(hit.totalHits);
        return times;
    }

    public void SetHitTimesInfo(Hit hit, object stageObject) => GetHitTimesInfo(hit, stageObject).currentHits--;

    /// <summary>The strikes that the hit has dealt to all targets together.</summary>
    public int GetAllHitTimesInfo_Times(Hit hit)
    {
        var dealt = 0;
        foreach (var (pair, times) in hitTimesDictInfo)
            dealt += pair.Owner == hit ? times.currentHitTimes : 0;
        return dealt;
    }

    public void RemoveHitTimesInfo(Hit owner, object stageObject) => hitTimesDictInfo.Remove((owner, stageObject));

    public void RemoveHitTimesInfo(Hit owner) => RemoveAllOf(owner, hitTimesDictInfo);

    public void ClearHitTimesInfo() => hitTimesDictInfo.Clear();

    public bool IsUsedUp(Hit hit) => !hit.continuousHit && GetAllHitTimesInfo_Times(hit) >= hit.totalAllHits;

    public bool MayStrike(Hit hit, IHit target) =>
        target.IsOnStage() && GetHitTimesInfo(hit, target).currentHits > 0 && !GetHitInfo(hit, target, out _);

    /// <summary>Starts the target's rest and counts the strike. A continuous hit never uses up its last one.</summary>
    /// <returns>Whether the strike was counted.</returns>
    public bool Record(Hit hit, IHit target)
    {
        var left = GetHitTimesInfo(hit, target).currentHits;
        if (hit.continuousHit || left >= 2)
        {
            SetHitInfo(hit, target);
            DelayActionManager.I.DelayAction(() => RemoveHitInfo(hit, target), hit.RestSeconds);
        }

        if (hit.continuousHit && left == 1)
            return false;

        SetHitTimesInfo(hit, target);
        return true;
    }

    static void RemoveAllOf<TOwner, TValue>(TOwner owner, Dictionary<(TOwner Owner, object Target), TValue> table)
        where TOwner : class
    {
        foreach (var pair in table.Keys.Where(pair => pair.Owner == owner).ToList())
            table.Remove(pair);
    }

    /// <summary>One hit's strikes on one target.</summary>
    public sealed class HitTimesInfo(int allowed)
    {
        public int totalHits { get; } = allowed;

        /// <summary>The strikes still allowed.</summary>
        public int currentHits { get; set; } = allowed;

        public int currentHitTimes => Math.Max(totalHits - currentHits, 0);
    }
}
