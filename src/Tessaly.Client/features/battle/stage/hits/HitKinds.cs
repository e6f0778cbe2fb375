namespace Tessaly.Client.Battle;

/// <summary>What a strike does to its target.</summary>
public enum HitType { Damage, Help, Buff, OnlyTestHit = 100, NODamage = 101, HeroicPriority = 102 }

/// <summary>Which units a hit, projectile or effect looks for.</summary>
[Flags]
public enum GetTargetType
{
    Opponent = 1,
    Friend = 2,
    NoSelf = 4,
    Target = 8,
    LockTarget = 16,
    Trigger = 32,
    Self = 64,
    RandomLockTarget = 128,
    LeastHp = 256,
    LockMian = 512,

    /// <summary>Every opponent, wherever it stands.</summary>
    AnyOpponent = Opponent | NoSelf | Target,

    /// <summary>The opponents that the zone touches.</summary>
    TouchedOpponent = Opponent | NoSelf | Trigger,
}

public static class GetTargetTypeFlags
{
    /// <summary>
    /// Whether every bit of the flag is set. Targets are looked for many times a frame, and unlike <see cref="Enum.HasFlag"/>
    /// this never boxes, however the method that asks has been compiled.
    /// </summary>
    public static bool Has(this GetTargetType type, GetTargetType flag) => (type & flag) == flag;
}

/// <summary>The rest between two strikes of one hit on one target.</summary>
public enum Sizes { None, Small, Medium, High, Custom }

public enum HitStrengh { Weak, Medium, Heavy, Crumple }

public enum HitAnimation { General, KnockBack, KnockDown }

public enum ShakeType { None = -1, NormalAttack, BlowAttack, NormalDamage, BlowDamage, NormalShoot, HardShoot, Other = 100 }

/// <summary>The role of one part of a zone.</summary>
public enum OnTriggerType { Default, Hit, Blockable, LeastHp }
