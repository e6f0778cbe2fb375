namespace Tessaly.Client.Battle;

public abstract partial class BattleStageObject
{
    static readonly List<BattleStageObject> onStage = [];

    /// <summary>Queries run every step and mostly find nobody, so they gather here and allocate only for an answer.</summary>
    static readonly List<IHit> candidates = [];

    Comparison<IHit>? nearestFirst;

    protected IHit[] lockTargets = [], skillLockTargets = [];

    /// <summary>Reading it makes the plain lock the running skill's too, unless that has one of its own.</summary>
    public IHit[] LockTargets
    {
        get => skillLockTargets.Length > 0 ? skillLockTargets : skillLockTargets = lockTargets;
        set => lockTargets = value;
    }

    public IHit[] SkillLockTargets
    {
        get => skillLockTargets;
        set => skillLockTargets = value;
    }

    /// <summary>The selectable actors of the sides that the type names, as seen by an asker with that tag.</summary>
    public static IHit[] GetTargets(IHit ihit, string tag, GetTargetType type) => [.. Gather(ihit, tag, type)];

    public virtual IHit[] GetTargets(GetTargetType type) => GetTargets(this, m_tag, type);

    /// <summary>On whom effects, projectiles and zones are placed, nearest first.</summary>
    public virtual IHit[] GetSpawnTargets(GetTargetType type)
    {
        if (type.Has(GetTargetType.LockTarget))
            return LockTargets;

        var found = Choose(Gather(this, m_tag, type), type, zone: null, type.Has(GetTargetType.Target));
        return type.Has(GetTargetType.LeastHp) ? LeastHpTargets(found) : SortByDistance(found);
    }

    /// <summary>Whom a zone strikes, nearest first.</summary>
    /// <param name="targets">Candidates in place of the sides.</param>
    public virtual IHit[] GetHitTargets(IOnTriggerTest trigger, GetTargetType type, IHit[]? targets = null)
    {
        if (type.Has(GetTargetType.LockTarget))
            return LockTargets;

        var all = targets is null ? Gather(this, m_tag, type) : Gather(targets);
        var zone = type.Has(GetTargetType.Trigger) ? trigger.hitTargets : null;
        return SortByDistance(Choose(all, type, zone, targets is not null || type.Has(GetTargetType.Target)));
    }

    public virtual IHit[] GetBlockableTargets(IOnTriggerTest trigger, GetTargetType type)
    {
        var zone = type.Has(GetTargetType.Trigger) ? trigger.blockableTargets : null;
        return SortByDistance(Choose(Gather(this, m_tag, type), type, zone, type.Has(GetTargetType.Target)));
    }

    public virtual int SortByNearOwner(IHit a, IHit b) =>
        Math.Abs(X - a.m_transform.Position.X).CompareTo(Math.Abs(X - b.m_transform.Position.X));

    public IHit[] SortByDistance(IHit[] targets)
    {
        targets.AsSpan().Sort(nearestFirst ??= SortByNearOwner);
        return targets;
    }

    /// <summary>Stirs the order in place, with one swap for every two entries.</summary>
    public IHit[] RandomTargets(IHit[] targets)
    {
        for (var swaps = targets.Length / 2; swaps > 0; swaps--)
        {
            var (a, b) = (FightDice.Range(0, targets.Length), FightDice.Range(0, targets.Length));
            (targets[a], targets[b]) = (targets[b], targets[a]);
        }

        return targets;
    }

    public IHit[] LeastHpTargets(IHit[] targets) =>
        targets.MinBy(static target => target.Data.hp / target.Data.maxHp) is { } weakest ? [weakest] : targets;

    /// <summary>A random lock wins over the zone, and the zone over the whole list.</summary>
    IHit[] Choose(List<IHit> all, GetTargetType type, Dictionary<IHit, OnTriggerTest>? zone, bool takesAll)
    {
        if (type.Has(GetTargetType.RandomLockTarget))
            return skillLockTargets.Length > 0 || all.Count == 0 ? skillLockTargets : skillLockTargets = [FightDice.Pick(all)];

        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!(zone?.ContainsKey(all[i]) ?? takesAll))
                all.RemoveAt(i);
        }

        return [.. all];
    }

    static List<IHit> Gather(IHit[] targets)
    {
        candidates.Clear();
        candidates.AddRange(targets);
        return candidates;
    }

    static List<IHit> Gather(IHit asker, string tag, GetTargetType type)
    {
        candidates.Clear();
        var (isHero, isEnemy) = (tag is BattleTags.Player or BattleTags.Friend, tag is BattleTags.Enemy);
        var hasOwnSide = type.Has(GetTargetType.Friend) && (isHero || isEnemy);
        if (hasOwnSide)
            GatherTagged(isHero ? [BattleTags.Friend, BattleTags.Player] : [BattleTags.Enemy]);
        if (type.Has(GetTargetType.Opponent) && (isHero || isEnemy))
            GatherTagged(isHero ? [BattleTags.Enemy] : [BattleTags.Player, BattleTags.Friend]);

        if (type.Has(GetTargetType.NoSelf))
            candidates.Remove(asker);
        else if (type.Has(GetTargetType.Self) && !hasOwnSide && asker.canSelected)
            candidates.Add(asker);
        return candidates;
    }

    static void GatherTagged(ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
        {
            foreach (var actor in onStage)
            {
                if (actor.m_tag == tag && actor.canSelected)
                    candidates.Add(actor);
            }
        }
    }
}
