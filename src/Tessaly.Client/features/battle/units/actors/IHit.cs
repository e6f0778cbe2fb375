namespace Tessaly.Client.Battle;

/// <summary>An actor as hit zones, projectiles, pull-ins and buffs see it.</summary>
public interface IHit : IDestroyable
{
    StageObject m_stageObject { get; }
    BuffController m_buffController { get; }
    SceneObject m_gameObject { get; }
    SceneObject m_transform { get; }
    Vector3 ActorCenter { get; }
    FightRoleVo Data { get; }
    bool IsStart { get; set; }
    bool IsDie { get; }
    bool IsInDie { get; }
    bool canSelected { get; }

    IHit[] LockTargets { get; set; }
    IHit[] SkillLockTargets { get; set; }
    IHit[] GetTargets(GetTargetType type);
    IHit[] GetSpawnTargets(GetTargetType type);
    IHit[] GetHitTargets(IOnTriggerTest trigger, GetTargetType type, IHit[]? targets = null);
    IHit[] GetBlockableTargets(IOnTriggerTest trigger, GetTargetType type);
    IHit[] SortByDistance(IHit[] targets);
    IHit[] RandomTargets(IHit[] targets);
    IHit[] LeastHpTargets(IHit[] targets);

    /// <summary>A hit claims the actor for this step by writing itself into the first slot.</summary>
    object?[] LockHitOwner { get; }
    object?[] LockPullInOwner { get; }
    bool IsLockHitOwner(object owner);
    bool IsLockPullInOwner(object owner);

    void AddForce(Force? force, bool resetPreviousX = false, bool resetPreviousY = false, bool resetPreviousZ = false);
    void ApplyForce(Force? force, bool resetPreviousX = false, bool resetPreviousY = false, bool resetPreviousZ = false);

    bool CheckBlocking(IHit fromAttack, Hit? data = null);
    GetHitResult GetHit(IHit fromAttack, Hit data);
    GetHitResult GetHelp(IHit fromAttack, Hit data);
    GetHitResult GetBuff(IHit fromAttack, Hit data);

    /// <summary>One of the actor's own hits has struck.</summary>
    void OnHitInArm(Hit hit);

    void PredictEnter(PredictEffect predict);
    void PredictUpdate(PredictEffect predict);
    void PredictExit(PredictEffect predict);
}

/// <summary>How a target took a hit.</summary>
public readonly record struct GetHitResult(
    bool isHit, bool isAirHit = false, bool isArmor = false, bool isMiss = false, bool isPlayAnimation = false)
{
    /// <summary>The hit counts, and that is all there is to say.</summary>
    public static GetHitResult Struck => new(isHit: true);
}
