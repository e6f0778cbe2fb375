/*
 * Turns a buff type into a new, unattached component for it. BuffController.ComponentFor calls it
 * only when the unit has no component of that type, then sets buffType, places the component by
 * its order and adds it to the unit. Nothing is stored here, so two calls with the same type give
 * two separate components.
 */
using static Tessaly.Client.Battle.BaseBuff;

namespace Tessaly.Client.Battle;

/// <summary>Which component carries each type of buff.</summary>
public static class BuffCatalog
{
    /// <summary>
    /// The type is cast from a table row's number, so it may match no enum member. Type 27, which
    /// the enum skips, falls to the last arm; the null makes BuffController.AddBuff return null and
    /// leave the unit's buffs as they were. A new type needs an arm here, or its rows do nothing.
    /// </summary>
    public static BaseBuff? Create(BuffType type) => type switch
    {
        BuffType.Dizziness => new DizzinessBuff(),
        BuffType.Frozen => new FrozenBuff(),
        BuffType.Petrifactionf => new PetrifactionfBuff(),
        BuffType.Poisoning => new PoisoningBuff(),
        BuffType.Hemorrhage => new HemorrhageBuff(),
        BuffType.Paralysis => new ParalysisBuffBuff(),
        BuffType.Silence => new SilenceBuff(),
        BuffType.Burning => new BurningBuff(),
        BuffType.Bound => new BoundBuff(),
        BuffType.Ridicule => new RidiculeBuff(),
        BuffType.Sleeping => new SleepingBuff(),
        BuffType.Chaos => new ChaosBuff(),
        BuffType.Addict => new AddictBuff(),
        BuffType.Sheep => new TurnedSmallAnimalsBuff(),
        BuffType.HPMax => new HpMaxBuff(),
        BuffType.PATK => new PATKBuff(),
        BuffType.MATK => new MATKBuff(),
        BuffType.Pdef => new PdefBuff(),
        BuffType.Mdef => new MdefBuff(),
        BuffType.CritRate => new CritRateBuff(),
        BuffType.CritHurt => new CritHurtBuff(),
        BuffType.AtkSpeed => new AtkSpeedBuff(),
        BuffType.HPAdd => new HPAddBuff(),
        BuffType.ReflexHurt => new ReflexHurtBuff(),
        BuffType.Invincible => new InvincibleBuff(),
        BuffType.SuperArmor => new SuperArmorBuff(),
        BuffType.ATK => new ATKBuff(),
        BuffType.Def => new DefBuff(),
        BuffType.CD => new CDBuff(),
        BuffType.Avatar => new AvatarBuff(),
        BuffType.Call => new CallBuff(),
        BuffType.MissRate => new MissRateBuff(),
        BuffType.MoveSpd => new MoveSpdBuff(),
        BuffType.Disperse => new DisperseBuff(),
        BuffType.Becured => new BecuredBuff(),
        BuffType.Vampire => new VampireBuff(),
        BuffType.CritHurtSub => new CritHurtSubBuff(),
        BuffType.BuffHurtAdd => new BuffHurtAddBuff(),
        BuffType.ShieldBlood => new ShieldBuff(),
        BuffType.Revive => new ReviveBuff(),
        BuffType.TimeHandleBuff => new TimeHandleBuff(),
        _ => null,
    };
}
