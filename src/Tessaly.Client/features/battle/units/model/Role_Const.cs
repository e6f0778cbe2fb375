/*
 * Gives battle code one spelling for the strings and numbers that it stores in unit data, compares
 * and hands to the animator. Equality tests on these strings are exact, so a change of case breaks
 * a match. Some names share one value, and code that compares them cannot tell them apart.
 */
namespace Tessaly.Client.Battle;

/// <summary>The words of battle units: sides, facings, careers and the names of animation states.</summary>
public static class Role_Const
{
    public const string Enemy = "enemy", Role = "Role", ChestEnmey = "chestEnmey", Ride = "ride";
    /// <summary>
    /// Stauts differs only in case from RUN, the state that Forward sets off.
    /// </summary>
    public const string Stauts = "run", UP = "up", FACELEFT = "left", FACERIGHT = "right";

    public const int SWOEDMAN = 1, SHOOTER = 2, MASTER = 3, RAIRY = 4, SECEBGOODS = 11, TRAP = 12;

    /// <summary>
    /// HX is the idle state set by Stay; CheckAiProgress takes it as the sign that a chase or an
    /// attack must be started again.
    /// </summary>
    public const string HX = "Idle", HX2 = "Idle2", HX3 = "Idle3", RUN = "Run", BACK = "Back", RUSH = "Rush";
    public const string START = "Start", ENTER = "Enter", EXIT = "Exit", CHANGE = "Change";
    public const string DIED = "Died", WIN = "Win", LOSE = "Lose";
    public const string Show = "Show", MoveDown = "MoveDown", MoveUp = "MoveUp", Rota = "Rota", Stand = "Stand", Squat = "Squat";

    /// <summary>
    /// The third stage reuses the second, so HURT3 plays Hit2; of these reactions only Fall has a
    /// third state of its own.
    /// </summary>
    public const string HURT = "Hit1", HURT2 = "Hit2", HURT3 = HURT2;
    public const string AirHit1 = "AirHit1", AirHit2 = "AirHit2", AirHit3 = AirHit2;
    public const string KnockDown1 = "KnockDown1", KnockDown2 = "KnockDown2", KnockDown3 = KnockDown2;
    public const string KnockBack1 = "KnockBack1", KnockBack2 = "KnockBack2", KnockBack3 = KnockBack2;
    public const string Fall1 = "Fall1", Fall2 = "Fall2", Fall3 = "Fall3";
    public const string FallDown1 = "FallDown1", FallDown2 = "FallDown2", FallDown3 = FallDown2;
    public const string StandUp1 = "StandUp1", StandUp2 = "StandUp2", StandUp3 = StandUp2;

    /// <summary>
    /// Attack1 is also a key of a unit's skills: LieInWait takes its trigger distance from it, or
    /// else from Skill1.
    /// </summary>
    public const string Attack1 = "Attack1", Attack2 = "Attack2", Attack3 = "Attack3", Attack4 = "Attack4";
    public const string Attack6 = "Attack6", Attack7 = "Attack7", Attack8 = "Attack8", Attack9 = "Attack9";

    /// <summary>The attack out of a sprint; it is no step of the combo.</summary>
    public const string Attack5 = "Attack5";
    public const string AttackCounter = "AttackCounter", RESERVE = "Attack_Reserve1", RESERVE2 = "Attack_Reserve2";
    public const string RESERVE_SHOOT = "Attack_Shoot", RESERVE_SHOOT2 = "Attack_Shoot1";

    public const string SKILL1 = "Skill1", SKILL2 = "Skill2", SKILL3 = "Skill3", SKILL4 = "Skill4", SKILL5 = "Skill5";
    public const string SKILL6 = "Skill6", SKILL7 = "Skill7", SKILL8 = "Skill8", SKILL9 = "Skill9", SKILL10 = "Skill10";
    public const string SKILL20 = "Skill20", SKILL30 = "Skill30", AO_YI = "Aoyi", MOUNT = "Mount";
}
