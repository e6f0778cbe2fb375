/*
 * Gives names to numbers that, cast to int, serve as ids in EffectManager, where one id picks both
 * the template and the pool. The enums share that one number space, so a new value must differ
 * from those in all of them: the first template registered under an id stays. Two values are
 * taken: 0 counts as no effect, and -1 marks an instance that is not pooled.
 */
namespace Tessaly.Client.Fx;

/// <summary>Names for the effect ids that are fixed numbers. An effect from a bundle takes its id from its name.</summary>
public static class Effect
{
    public enum Fields
    {
        Mist = 30010,
    }

    public enum PvP
    {
        PvPItemBox1 = 20041,
        PvPMazeAddScore = 20048,
        PvPMazeSubScore = 20049,
        PvPAreaAppear = 20035,
        PvPDominateArea1 = 20050,
        PvPDominateArea2 = 20051,
        PvPDominateArea3 = 20052,
        /// <summary>
        /// The numbers do not follow the suffix: 0 has 20057 and 20058, while 1 starts at 20053 and
        /// 2 at 20055. Counting up from 20053 by suffix would give 0 the effect of 1.
        /// </summary>
        PvPBallInNormal0 = 20057,
        PvPBallInHigh0 = 20058,
        PvPBallInNormal1 = 20053,
        PvPBallInHigh1 = 20054,
        PvPBallInNormal2 = 20055,
        PvPBallInHigh2 = 20056,
    }

    public enum Battle
    {
        NormalHit = 1,
        SwordHit = 6,
        Dash = 8,
        GunHit = 10,
        EnemyHit1 = 11,
        HammerHit = 12,
        EnemyHit2 = 13,
        SpearHit = 14,
        RhythmTap = 32,
        Explosion = 20059,
        SmashDamage = 15013,
        WandHit = 5009,
        EnemyEntry = 15010,
        EnemyDeath1 = 15011,
        EnemyDeath2 = 15024,
        EnemyDown = 15016,
        EnemyGuardSmall = 15025,
        EnemyGuardBig = 15026,
        BulletGrenadeBlackBomb = 4022,
        BulletGrenadePoison = 4020,
        BulletGrenadePoisonStrong = 4026,
        Strawberry = 44,
        BulletRock1 = 15006,
        BulletRock2 = 15012,
        ItemGet = 20000,
        CharaChange1 = 20001,
        CharaChange2 = 20002,
        Healing = 5019,
        HealingStrong = 5024,
        BufAtk1 = 1021,
        /// <summary>
        /// The step to a Strong variant differs, so name it and don't compute it: 1021 to 1046
        /// here, but 34 to 42 for DebAtk1.
        /// </summary>
        BufAtk1Strong = 1046,
        BufAtk2 = 20031,
        DebAtk1 = 34,
        DebAtk1Strong = 42,
        DebAtk2 = 20032,
        BufDef1 = 33,
        BufDef1Strong = 41,
        BufDef2 = 20033,
        DebDef1 = 35,
        DebDef1Strong = 43,
        DebDef2 = 20034,
        Stun = 20004,
        Poison = 20009,
        Burn = 20025,
        Seal = 20028,
        Paralysis = 20024,
        Slow = 20047,
        CommonSkill = 50021,
        NavigateArrowNotice = 20023,
        WallCollision = 30003,
        UI1 = 20036,
        UI2 = 20037,
        UI3 = 20038,
        UI4 = 20039,
    }
}
