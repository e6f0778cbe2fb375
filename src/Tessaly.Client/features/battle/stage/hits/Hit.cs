namespace Tessaly.Client.Battle;

/// <summary>One strike of a skill: when its zones are open, whom it hits how often, and how hard.</summary>
[Wired]
public sealed class Hit : IStrike
{
    /// <summary>The skill's id; the state's when empty.</summary>
    public string id { get; set; } = "";

    /// <summary>Which of the skill's damage segments this strike deals.</summary>
    public int hurtId { get; set; }

    /// <summary>Indexes into the skill's buffs, with commas between them.</summary>
    public string buffId { get; set; } = "";

    public float activeTimeBegin { get; set; }
    public float activeTimeEnd { get; set; } = 1;
    public GetTargetType getTargetType { get; set; } = GetTargetType.TouchedOpponent;
    public List<HitTriggerInfo> hitTriggers { get; set; } = [new()];
    public HitType hitType { get; set; }

    /// <summary>The most strikes over all targets; a continuous hit has no such limit.</summary>
    public int totalAllHits { get; set; } = 1;

    /// <summary>The most strikes on one target.</summary>
    public int totalHits { get; set; } = 1;

    public bool lockFirstTarget { get; set; }
    public bool lockHitOwner { get; set; }
    public bool continuousHit { get; set; }
    public Sizes spaceBetweenHits { get; set; }
    public float customSpaceBetweenHits { get; set; } = 0.15f;
    public bool groundHit { get; set; } = true;
    public bool airHit { get; set; } = true;
    public bool stunHit { get; set; } = true;
    public bool downHit { get; set; }
    public bool cornerPush { get; set; } = true;
    public bool overrideHitEffects { get; set; }
    public List<HitEffectOptions> hitEffects { get; set; } = [];
    public ShakeType hitShakeType { get; set; } = ShakeType.None;
    public float shakeDensity { get; set; } = 0.2f;
    public float shakeTime { get; set; } = 0.2f;
    public HitStrengh hitStrength { get; set; }
    public HitAnimation hitAnimation { get; set; }

    public Force pushForce { get; set; } = new();
    public bool resetPreviousXPush { get; set; }
    public bool resetPreviousYPush { get; set; }
    public bool resetPreviousZPush { get; set; }
    public bool isAirForce { get; set; } = true;

    /// <summary>Pushes away from the striker rather than the way it faces; a negative push then pulls.</summary>
    public bool useForceDirection { get; set; }

    public bool useForceDirY { get; set; }
    public Vector3 useForceDirPosOffset { get; set; }

    /// <summary>The recoil on the striker when a blow lands.</summary>
    public Force appliedForce { get; set; } = new();

    public bool appliedForceOnce { get; set; } = true;
    public bool resetPreviousX { get; set; }
    public bool resetPreviousY { get; set; }
    public bool resetPreviousZ { get; set; }

    /// <summary>Short for the beginning and the end of the active time.</summary>
    public Vector2 window { set => (activeTimeBegin, activeTimeEnd) = (value.X, value.Y); }

    /// <summary>Short for one zone that is a plain box and moves with the striker.</summary>
    public Rect box { set => hitTriggers = [new HitTriggerInfo { box = value, parent = Space.Root }]; }

    /// <summary>Short for one hit effect of this strike's own.</summary>
    public HitEffectOptions spark { set => (overrideHitEffects, hitEffects) = (true, [value]); }

    /// <summary>The centre of the striker's body at the last blow.</summary>
    public Vector3 hitPos { get; internal set; }

    /// <summary>The window has passed, or the state was left.</summary>
    public bool doEnd { get; internal set; }

    public bool disabled { get; internal set; }
    public bool isChaos { get; internal set; }
    public bool active { get; internal set; }
    public bool isLastHit { get; internal set; }

    public float RestSeconds => spaceBetweenHits switch
    {
        Sizes.Small => 0.1f,
        Sizes.High => 0.7f,
        Sizes.Custom => customSpaceBetweenHits,
        _ => 0.3f,
    };

    public bool IsBlow => hitType is not (HitType.Help or HitType.Buff);

    /// <summary>The point that a directed push comes from: level with the target, unless height counts too.</summary>
    internal Vector3 PushOrigin(Vector3 striker, Vector3 target) => new(striker.X, useForceDirY ? striker.Y : target.Y, target.Z);

    /// <summary>The push in world axes, for a strike that comes from <paramref name="source"/>.</summary>
    internal Vector3 AimPush(SceneObject source, Vector3 target)
    {
        if (!useForceDirection)
            return source.VectorToWorld(pushForce.Value);

        var away = (target - PushOrigin(source.Position, target) - useForceDirPosOffset).Direction();
        return away * pushForce.Value.X + new Vector3(0, pushForce.Value.Y, 0);
    }

    /// <summary>Hands the strike to a target, which finds the aimed push in <see cref="pushForce"/> meanwhile.</summary>
    internal GetHitResult Deliver(IHit striker, IHit target, Vector3 push)
    {
        var kept = pushForce.Value;
        pushForce.Value = push;
        var result = hitType switch
        {
            HitType.Help => target.GetHelp(striker, this),
            HitType.Buff => target.GetBuff(striker, this),
            _ => target.GetHit(striker, this),
        };
        pushForce.Value = kept;
        return result;
    }

    /// <summary>A missed blow costs nothing; any other strike is used up whether it took or not.</summary>
    internal bool IsSpentBy(GetHitResult result) => result.isHit || hitType is not (HitType.Damage or HitType.OnlyTestHit);

    /// <summary>Keeps other hits off the target for this step, if this one asks for that or holds it already.</summary>
    internal void Claim(IHit target)
    {
        if (lockHitOwner || Array.IndexOf(target.LockHitOwner, this) >= 0)
            target.LockHitOwner[0] = this;
    }
}
