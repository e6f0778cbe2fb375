namespace Tessaly.Client.Battle;

/// <summary>When a projectile launches one of its children.</summary>
public enum P2PTriggerType { Delay, HitTargetDelay, HitGroundDelay, HitAnyDelay, FirstHitTargetDealy, HitTargetTimes }

/// <summary>A kind of shot: what flies, from where, how fast and far, and how it strikes.</summary>
public sealed class Projectile : Placement, IStrike
{
    public string id { get; set; } = "";
    public int hurtId { get; set; }
    public string buffId { get; set; } = "";
    public GetTargetType getTargetType { get; set; } = GetTargetType.TouchedOpponent;
    public GetTargetType spawnProjectileTargetType { get; set; } = GetTargetType.AnyOpponent;
    public HitType hitType { get; set; }

    /// <summary>The state times of the launches; for a child on a delay, its delays.</summary>
    public float[] castingTimes { get; set; } = [0.02f];

    public bool removeOnAnimationChange { get; set; }
    public EffGobj projectileTemplateVo { get; set; } = new();
    public EffGobj impactTemplateVo { get; set; } = new();
    public EffGobj hitGroundTemplateVo { get; set; } = new();

    // An author's notes on the three effects; the game goes by the references above.
    public string? projectileTemplateName { get; set; }
    public string? impactTemplateName { get; set; }
    public string? hitGroundTemplateName { get; set; }
    public SceneObject? projectileTemplate { get; set; }
    public SceneObject? impactTemplate { get; set; }
    public SceneObject? hitGroundTemplate { get; set; }

    /// <summary>Without this a projectile neither homes, turns nor notices the ground.</summary>
    public bool isPhysics2D { get; set; } = true;

    public bool ignoreGravity { get; set; } = true;
    public float delayPhysics { get; set; }
    public Vector3 speed { get; set; }

    /// <summary>How fast a homing projectile turns, in degrees a second.</summary>
    public float angleSpeed { get; set; } = 360;

    public bool rotateBySpeed { get; set; }
    public bool lookAtTarget { get; set; }
    public bool moveToTarget { get; set; }

    /// <summary>Homes in on where the target was at the launch.</summary>
    public bool moveToPosition { get; set; }

    public float distance { get; set; } = -1;
    public float duration { get; set; } = -1;
    public int destroyInEffId { get; set; } = -1;
    public float impactDuration { get; set; } = -1;
    public BlockArea blockableArea { get; set; } = new();
    public bool continuousHit { get; set; }
    public Sizes spaceBetweenHits { get; set; }
    public float customSpaceBetweenHits { get; set; } = 0.15f;
    public bool lockFirstTarget { get; set; }
    public bool lockHitOwner { get; set; }
    public int totalAllHits { get; set; } = 1;
    public int totalHits { get; set; } = 1;
    public bool destroyOnHitOver { get; set; } = true;
    public bool destroyOnHitGround { get; set; }

    /// <summary>Passes through the ground instead of coming to rest on it.</summary>
    public bool overgoGround { get; set; } = true;

    public bool projectileCollision { get; set; }
    public bool resetPreviousHitStun { get; set; } = true;
    public float hitStunOnHit { get; set; } = 0.2f;
    public float hitStunOnBlock { get; set; } = 0.2f;
    public bool overrideHitEffects { get; set; }
    public List<HitEffectOptions> hitEffects { get; set; } = [];
    public bool groundHit { get; set; }
    public bool airHit { get; set; }
    public bool downHit { get; set; }
    public float damageOnHit { get; set; }
    public bool damageScaling { get; set; }

    /// <summary>The seconds after the launch in which it ignores everything.</summary>
    public float delayHit { get; set; }

    public Force pushForce { get; set; } = new();
    public bool useForceDirection { get; set; }
    public bool useForceDirY { get; set; }
    public Vector3 useForceDirPosOffset { get; set; }
    public bool resetPreviousXPush { get; set; } = true;
    public bool resetPreviousYPush { get; set; }
    public bool resetPreviousZPush { get; set; }
    public bool isAirForce { get; set; } = true;
    public HitStrengh hitStrength { get; set; }
    public HitAnimation hitAnimation { get; set; }

    public P2PTriggerType p2pTriggerType { get; set; } = P2PTriggerType.FirstHitTargetDealy;
    public int p2pCastingTimes { get; set; } = 1;
    public float[] p2pDelayTriggerTime { get; set; } = [0.02f];
    public int[] p2pTimesTrigger { get; set; } = [1];

    // Short forms.
    public float[] at { set => castingTimes = value; }
    public EffGobj effect { set => projectileTemplateVo = value; }
    public EffGobj impact { set => impactTemplateVo = value; }
    public HitEffectOptions spark { set => (overrideHitEffects, hitEffects) = (true, [value]); }

    /// <summary>Which of the casting times this pass has served.</summary>
    public bool[] casted => field ??= new bool[castingTimes.Length];

    /// <summary>As a child, it has fired for the last time.</summary>
    public bool casted2P { get; internal set; }

    public bool isChaos { get; internal set; }
    public bool Aims => lookAtTarget || moveToTarget || moveToPosition;

    /// <summary>The seconds of flight; below 0 when the effect itself decides.</summary>
    public float Lifetime => distance > 0 && speed != default ? distance / speed.Length() : duration > 0 ? duration : -1;

    /// <summary>A launch's working copy. Lists and the push are shared with this one.</summary>
    public Projectile Clone() => (Projectile)MemberwiseClone();

    /// <summary>Answers true once for each casting time that has come.</summary>
    public bool TryCast(float stateTime)
    {
        for (var i = 0; i < castingTimes.Length && projectileTemplateVo.hasData; i++)
        {
            if (!casted[i] && castingTimes[i] <= stateTime)
                return casted[i] = true;
        }

        return false;
    }

    internal Hit ToHit() => new()
    {
        id = id,
        hurtId = hurtId,
        buffId = buffId,
        hitType = hitType,
        getTargetType = getTargetType,
        spaceBetweenHits = spaceBetweenHits,
        customSpaceBetweenHits = customSpaceBetweenHits,
        totalHits = totalHits,
        totalAllHits = totalAllHits,
        continuousHit = continuousHit,
        hitAnimation = hitAnimation,
        hitStrength = hitStrength,
        groundHit = groundHit,
        airHit = airHit,
        downHit = downHit,
        overrideHitEffects = overrideHitEffects,
        hitEffects = hitEffects,
        resetPreviousXPush = resetPreviousXPush,
        resetPreviousYPush = resetPreviousYPush,
        resetPreviousZPush = resetPreviousZPush,
        useForceDirection = useForceDirection,
        useForceDirPosOffset = useForceDirPosOffset,
        useForceDirY = useForceDirY,
        pushForce = pushForce,
        lockFirstTarget = lockFirstTarget,
        lockHitOwner = lockHitOwner,
        isChaos = isChaos,
        isAirForce = isAirForce,
    };
}
