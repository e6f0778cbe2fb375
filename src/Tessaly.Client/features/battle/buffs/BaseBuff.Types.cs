namespace Tessaly.Client.Battle;

public abstract partial class BaseBuff
{
    /// <summary>The kinds of buff, by the numbers that the buff table uses.</summary>
    public enum BuffType
    {
        None = -1,
        Dizziness = 0,
        Frozen = 1,
        Petrifactionf = 2,
        Poisoning = 3,
        Hemorrhage = 4,
        Paralysis = 5,
        Silence = 6,
        Burning = 7,
        Bound = 8,
        Ridicule = 9,
        Sleeping = 10,
        Chaos = 11,
        Addict = 12,
        Sheep = 13,
        HPMax = 14,
        PATK = 15,
        MATK = 16,
        Pdef = 17,
        Mdef = 18,
        CritRate = 19,
        CritHurt = 20,
        AtkSpeed = 21,
        HPAdd = 22,
        ReflexHurt = 23,
        Invincible = 24,
        SuperArmor = 25,
        ATK = 26,
        Def = 28,
        CD = 29,
        Avatar = 30,
        Call = 31,
        MissRate = 32,
        MoveSpd = 33,
        Disperse = 34,
        Becured = 35,
        Vampire = 36,
        CritHurtSub = 37,
        BuffHurtAdd = 38,
        ShieldBlood = 39,
        Revive = 40,
        TimeHandleBuff = 999,
    }

    /// <summary>Where on the unit a buff's effect sits.</summary>
    public enum TypyOfPosBuffEff { Top, Foot }
}

/// <summary>Whether a buff is wanted, as the "state" of its row says.</summary>
public static class BuffState
{
    public const int Internal = -1, Harmful = 0, Beneficial = 1;
}

/// <summary>One application of a buff to a unit.</summary>
public readonly record struct BuffOrder(int Eid, SceneObject? Owner, User_skill_buff Buff, Property? Property, object? Extra);

/// <summary>What a hit may hand over along with a buff.</summary>
public sealed class ParamForAddBuff
{
    public Roletactics? rt { get; set; }
    public HurtVo? hurt { get; set; }
}
