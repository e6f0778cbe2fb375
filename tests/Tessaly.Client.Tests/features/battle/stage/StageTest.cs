/*
 * Builds the small stage on which the battle tests run. Stand makes a dummy with a hurt area,
 * Actor gives one an animator that plays the state under test, and Enemies places several dummies
 * at once. Pass then steps the runtime, and the blows that reach a dummy are kept in its Struck
 * list for the test to read.
 */
namespace Tessaly.Client.Tests.Battle;

/// <summary>Plain units whose attack state a test writes, and dummies that only note what strikes them.</summary>
public abstract class StageTest : UnitTest
{
    /// <summary>
    /// A step of 1/32 s is exact in binary, so times and positions add up without rounding and
    /// tests may compare them exactly.
    /// </summary>
    protected const int StepsPerSecond = 32;

    /// <summary>An actor that leaves all of a state's work to the behaviours, and plays "Act" at once.</summary>
    protected static Dummy Actor(string behaviours, string state = "length='2'", float facing = 1)
    {
        var actor = Stand(BattleTags.Player, 0);
        actor.Object.SetLocalScaleX(facing);
        var machine = TemplateBuilder.Parse($"""
            <Animator updateMode="PhysicsStep"><machine>
              <State name="Idle" length="1" loop="true"/> <State name="Act" {state}>{behaviours}</State>
            </machine></Animator>
            """).Copy(actor.Object).Require<Animator>();
        // Behaviours must know their actor before Play enters the state that uses them.
        machine.StateBehaviours<CustomSMB>().ForEach(behaviour => behaviour.Init(actor.Object));
        machine.Play("Act");
        return actor;
    }

    protected static Dummy Stand(string tag, float x)
    {
        var obj = new SceneObject(tag) { Position = new Vector3(x, 0, 0) };
        var dummy = obj.Add<Dummy>();
        dummy.SetTag(tag);
        var area = new SceneObject("HurtTrigger", obj);
        // One wide and two high, standing on the feet: a dummy at 3 covers 2.5 to 3.5, at heights
        // from 0 to 2.
        area.Add(new Collider { IsTrigger = true, Offset = new Vector2(0, 1), Size = new Vector2(1, 2) });
        area.Add<HurtTrigger>();
        return dummy;
    }

    protected static Dummy[] Enemies(params float[] places) => Array.ConvertAll(places, x => Stand(BattleTags.Enemy, x));

    /// <summary>
    /// Rounds up to whole steps: 0.3 s is 9.6 steps, so 10 are run, or 0.3125 s. Zero or less runs
    /// none.
    /// </summary>
    protected static void Pass(float seconds)
    {
        for (var step = 0; step < seconds * StepsPerSecond; step++)
            Runtime.Step(1f / StepsPerSecond);
    }

    protected sealed class Dummy : BattleStageObject
    {
        public override FightRoleVo Data { get; } = Definition(Role_Const.Enemy);
        /// <summary>
        /// Throws for a dummy made by Stand alone, which has no animator.
        /// </summary>
        public Animator Machine => Object.GetInChildren<Animator>() ?? throw new InvalidOperationException();
        public bool Dodges { get; set; }
        public List<(float Time, string Skill, Vector3 Push)> Struck { get; } = [];

        public override bool canSelected => true;
        public override BuffController m_buffController => Object.GetOrAdd<BuffController>();
        public override SceneObject? pAarm => null;

        /// <summary>
        /// Does nothing, so tests that need a unit to turn use Spawn, or the facing given to Actor.
        /// </summary>
        public override void SetFace(string face) { }

        public override GetHitResult GetBuff(IHit fromAttack, Hit data) => default;

        public override GetHitResult GetHelp(IHit fromAttack, Hit data) => default;

        public override GetHitResult GetHit(IHit fromAttack, Hit data)
        {
            // Noted before the answer is given, so a dodged blow is in the list too.
            Struck.Add((Time.Now, data.id, data.pushForce.Value));
            return new GetHitResult(isHit: !Dodges);
        }
    }
}
