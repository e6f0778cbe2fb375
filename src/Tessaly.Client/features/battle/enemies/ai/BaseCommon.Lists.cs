/*
 * Maps each way of fighting to the object that carries it out, and builds the weighted actions
 * which those objects return as their lists. Every helper makes new steps and lists, because
 * AIManager removes and adds actions in the lists it is given and finds the next step by identity.
 * The data put into a step has to be of the type that BaseCommon reads for that kind of step.
 */
namespace Tessaly.Client.Battle;

// The words in which the lists of actions are written.
public abstract partial class BaseCommon
{
    /// <summary>
    /// Common has no case of its own: it gets CommonData like any value not listed, so a new way of
    /// fighting needs its line here.
    /// </summary>
    public static IAIData Of(AIAtkType type) => type switch
    {
        AIAtkType.None => new NoneData(),
        AIAtkType.Test => new TestData(),
        AIAtkType.Brave => new BravenData(),
        AIAtkType.BravenElite => new BravenEliteData(),
        AIAtkType.Clever => new CleverData(),
        AIAtkType.CleverElite => new CleverEliteData(),
        AIAtkType.BossEye => new BossEyeData(),
        AIAtkType.BossSpider => new BossSpiderData(),
        AIAtkType.Hero => new HeroData(),
        AIAtkType.HeroHand => new HeroHandData(),
        AIAtkType.Dragon => new DragonData(),
        AIAtkType.Pharaoh => new PHaraohData(),
        AIAtkType.AtkBuilding => new AtkBuildingData(),
        AIAtkType.BoarForward => new Forward(),
        AIAtkType.Vampire => new VampireData(),
        AIAtkType.TowerRune => new TowerRuneData(),
        AIAtkType.HpCar => new HpCarData(),
        _ => new CommonData(),
    };

    /// <summary>Gets into range and strikes.</summary>
    protected static AIActionVo Assault(float weight, float sprintRate = 0, float backOffRate = 0, bool canSkill = true) =>
        new(weight, new(AIChangeType.ToNear, new ToNearVo("", sprintRate, backOffRate, canSkill)), AIChangeType.AttackCur);

    protected static AIActionVo Strike(float weight, string state) => new(weight, new AIChangeVo(AIChangeType.Attack, state));

    protected static AIActionVo Retreat(float weight, float min, float max) =>
        new(weight, AIChangeVo.Timed(AIChangeType.Back, min, max));

    protected static AIActionVo Rest(float weight, float min, float max) =>
        new(weight, AIChangeVo.Timed(AIChangeType.Stay, min, max));

    protected static AIActionVo Advance(float weight, float min, float max) => new(weight, AIChangeVo.Walk(min, max));

    protected static AIActionVo Dash(float weight) => new(weight, AIChangeType.Sprint);

    /// <summary>
    /// AIManager answers this step itself with a new draw, so CaseType needs no case for it.
    /// </summary>
    protected static AIActionVo DecideAnew(float weight) => new(weight, AIChangeType.ChangeAtkAction);

    /// <summary>
    /// The state only decides whether a unit keeps this action; Attack takes its name as a request
    /// for a random blow from atkState.
    /// </summary>
    protected static AIActionVo Counter(float weight) =>
        new(weight, Strike(weight, Role_Const.AttackCounter).list) { statusJudge = Role_Const.AttackCounter };

    /// <summary>An elite may come up sprinting or striking back.</summary>
    protected static AIVo EliteRising(float calmWeight) =>
        new(new(20, AIChangeType.Sprint) { statusJudge = Role_Const.RUSH }, Counter(20), DecideAnew(calmWeight));
}
