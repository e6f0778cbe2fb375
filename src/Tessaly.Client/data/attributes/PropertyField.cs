namespace Tessaly.Client.Data;

/// <summary>An attribute that has a name to show. Its value is the key of that name.</summary>
public enum PropertyField
{
    Hp = 45001,
    Attack = 45002,
    PDef = 45003,
    MDef = 45004,
    HpAdvanceRate = 45005,
    AttackAdvanceRate = 45006,
    PDefAdvanceRate = 45007,
    MDefAdvanceRate = 45008,
    CritRate = 45009,
    HitRate = 45010,
    MissRate = 45011,
    Physical = 45012,
    HitRecover = 45013,
    CritDamageRate = 45014,
    CritReductionRate = 45015,
    AdditionalDamage = 45016,
    DamageReduction = 45017,
    HitAdvanceRate = 45018,
    MissAdvanceRate = 45019,
    CritAdvanceRate = 45020,
    CritDamageAdvanceRate = 45021,
    CritReductionAdvanceRate = 45022,
}
