/*
 * Sets up the fight that the battle tests share: the constructor opens the tables with four
 * skills, starts the fight and its clock and lays the ground. Spawn then builds a unit from markup
 * and hands it with a Definition to Enlist, which binds and starts it. Much of this state is
 * static, so Dispose ends the fight and empties the side lists before the next test.
 */
namespace Tessaly.Client.Tests.Battle;

/// <summary>A bare ground on which a test stands plain units. They never miss, and have no AI and no camera.</summary>
public abstract class UnitTest : ClientTest
{
    /// <summary>
    /// Each id joins a table row from SkillRow to the User_skill that Definition builds, so both
    /// places must use the same one.
    /// </summary>
    protected const int Slash = 9001, Backslash = 9002, Whirl = 9011, Ultimate = 9010;

    /// <summary>
    /// Attack1 and Skill1 are missing here because Spawn adds them with the behaviours a test
    /// passes in.
    /// </summary>
    const string States = """
        <State name="Idle" length="1" loop="true"/> <State name="Run" length=".5" loop="true"/> <State name="Rush" length=".4"/>
        <State name="Attack2" length=".4"/> <State name="Aoyi" length="1"/> <State name="Died" length=".6"/>
        <State name="Hit1" length=".3"/> <State name="Hit2" length=".3"/> <State name="AirHit1" length=".3"/>
        <State name="KnockBack1" length=".3"/> <State name="KnockDown1" length=".4"/> <State name="Fall1" length=".3"/>
        <State name="FallDown1" length=".3"/> <State name="StandUp1" length=".4"/>
        """;

    protected UnitTest()
    {
        Tables = TestTables.OpenReal(
            SkillRow(Slash, "Attack1"), SkillRow(Backslash, "Attack2"), SkillRow(Whirl, "Skill1"), SkillRow(Ultimate, "Aoyi"));
        VersionInit.Profile.roleFormulaType = VersionEnum.RoleFormulaType.Version1;
        GameInfo.isStartFight = true;
        GameInfo.ReopenOutcome();
        // A power of two is exact in binary, so adding up steps brings no rounding error.
        Time.FixedStep = 1f / 32;

        // The units fight as in a fight that has just begun: by its clock.
        FightClock.Begin();
        new SceneObject("Managers").Add<DelayActionManager>();
        var ground = new SceneObject("Ground") { Tag = BattleTags.Ground, Layer = Layers.Named(PhysicsWorld.GroundLayer) };
        // A height of 2 with its centre at -1 puts the surface at y = 0, where Spawn sets the feet
        // of its units.
        ground.Add(new Collider { Size = new Vector2(200, 2), Offset = new Vector2(0, -1) });
    }

    protected TableStore Tables { get; }

    public override void Dispose()
    {
        GameInfo.isStartFight = false;
        GameInfo.SelfSideStageObjects.Clear();
        GameInfo.OpponentStageObjects.Clear();
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static FightRoleVo Definition(string side, float hp = 1000)
    {
        var vo = new FightRoleVo { type = side, ai = AIAtkType.None, startAi = false };
        // Attack 100 against 1000 health keeps a single blow far from deadly, and tests rely on
        // these numbers when they read the health left.
        vo.SetPro(new Property { hp = hp, attack = 100, hitRate = 1 }, 1, 1, 1, 1, false);
        foreach (var id in new[] { Slash, Backslash, Whirl, Ultimate })
        {
            var skill = new SkillData(new User_skill(1, 0, id, 0), 0) { atk = 1, cdMax = 5 };
            // Skills are found by the state that plays them, not by their id.
            vo.skills[skill.state] = skill;
        }

        return vo;
    }

    /// <param name="attack">State behaviours for "Attack1" and "Skill1".</param>
    protected static RoleBase Spawn(string tag, float x, string attack = "", string kind = nameof(RoleBase))
    {
        // The kind becomes the root element and so picks the component, such as RoleFly; it must
        // be a RoleBase for Require to succeed. The body is 2 high and centred at 1, so its lower
        // edge lies at the unit's own position.
        var unit = TemplateBuilder.Parse($"""
            <{kind} with="Body Collider" offset="0,1" size="1,2">
              <Animator name="Figure"><machine>{States}
                <State name="Attack1" length=".4">{attack}</State> <State name="Skill1" length=".8">{attack}</State>
              </machine></Animator>
              <Collider name="HurtTrigger" with="HurtTrigger" isTrigger="true" offset="0,1" size="1,2"/>
              <SpriteRenderer name="Shadow"/>
            </{kind}>
            """).Copy(new Vector3(x, 0, 0), Quaternion.Identity).Require<RoleBase>();
        unit.SetTag(tag);
        // Friends get the same role type as the player; only the tag tells them apart.
        Enlist(unit, Definition(tag == BattleTags.Enemy ? Role_Const.Enemy : Role_Const.Role));
        return unit;
    }

    protected static void Enlist(RoleBase unit, FightRoleVo vo)
    {
        unit.InitData(vo);
        // Set after InitData, so that it holds whatever the binding chose.
        unit.AIIdle = AIIdleType.None;
        unit.Valid();
        unit.StartSelet(true);
        // Gives the started unit a few steps before the test acts on it.
        Step(4);
    }

    protected static Hit Blow(HitAnimation animation = HitAnimation.General, float x = 0, float y = 0) => new()
    {
        id = $"{Slash}",
        hitAnimation = animation,
        pushForce = new Force { Type = ForceMode.VelocityChange, Value = new Vector3(x, y, 0) },
    };

    /// <summary>The names of the states that the unit enters from now on.</summary>
    protected static List<string> Watch(RoleBase unit)
    {
        var states = new List<string>();
        unit.OnSetStatus += (_, _, state) => states.Add(state);
        return states;
    }

    static Base_skill SkillRow(int id, string state) =>
        new() { id = id, state = state, atk = 1, hurts = "1", distance = 2, anger = 10, hitRecover = 20 };
}
