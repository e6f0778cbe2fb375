/*
 * Checks how the car picks its move from the distance to the hero and how its colour ties skills
 * to strikes. The constructor builds the car from a template, gives it three colour skills and
 * four strikes, and targets the hero at 0, so the car's x position is the distance. The tests then
 * call OnChangeAction, RandAttack or RandSkill directly and read what the car decided.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class HpCarTests : UnitTest
{
    const int Red = 9101, Green = 9102, Blue = 9103, Ram = 9111, RedRam = 9112, GreenRam = 9113, BlueRam = 9114;

    readonly RoleBase hero;
    readonly Hp_Car car;

    public HpCarTests()
    {
        // The rows go in before any SkillData is made, because the loop below files each skill
        // under the state that comes from its row.
        Tables.Add(
            Row(Red, "Skill1"), Row(Green, "Skill2"), Row(Blue, "Skill3"),
            Row(Ram, "Attack1"), Row(RedRam, "Attack2"), Row(GreenRam, "Attack3"), Row(BlueRam, "Attack4"));
        hero = Spawn(BattleTags.Player, 0);
        car = TemplateBuilder.Parse("""
            <Hp_Car with="Body Collider" offset="0,1" size="2,2">
              <Animator name="Figure"><machine>
                <State name="Idle" length="1" loop="true"/> <State name="Run" length=".5" loop="true"/>
                <State name="Back" length=".5" loop="true"/> <State name="Hit1" length=".3"/> <State name="Died" length=".5"/>
                <State name="Idle_Red" length="1" loop="true"/> <State name="Idle_green" length="1" loop="true"/>
                <State name="Idle_Bule" length="1" loop="true"/>
                <State name="Attack1" length=".5"/> <State name="Attack2" length=".5"/> <State name="Attack3" length=".5"/>
                <State name="Attack4" length=".5"/> <State name="Skill1" length=".8"/> <State name="Skill2" length=".8"/>
                <State name="Skill3" length=".8"/>
              </machine></Animator>
            </Hp_Car>
            """).Copy(new Vector3(20, 0, 0), Quaternion.Identity).Require<Hp_Car>();
        car.SetTag(BattleTags.Enemy);
        var vo = Definition(Role_Const.Enemy);
        foreach (var id in new[] { Red, Green, Blue, Ram, RedRam, GreenRam, BlueRam })
        {
            var skill = new SkillData(new User_skill(1, 0, id, 0), 0) { atk = 1, cdMax = 5 };
            vo.skills[skill.state] = skill;
        }

        vo.speedX = 2;
        car.InitData(vo);
        car.Valid();
        car.ResetAI();
        // The target is set last, once the car is initialised and its AI is reset, so the distance
        // tests have a hero to measure against.
        car.findAtkArm?.SetArm(FindAtkArmType.Common, hero);
    }

    /// <summary>
    /// The middle band includes its lower edge: 8 still attacks, while 7.9 backs off. Close up, at
    /// 4.4, the car attacks again, and beyond the middle band, at 15, it approaches.
    /// </summary>
    [Theory]
    [InlineData(15, AIChangeType.ToNear)]
    [InlineData(8, AIChangeType.AttackCur)]
    [InlineData(7.9, AIChangeType.Back)]
    [InlineData(4.4, AIChangeType.AttackCur)]
    public void The_distance_decides_what_the_car_does(float distance, AIChangeType expected)
    {
        car.Object.SetPositionX(distance);
        var step = new AIChangeVo(AIChangeType.Stay);

        // The step is passed in as Stay and rewritten in place, so the decision is read from the
        // same object.
        car.OnChangeAction(step);

        Assert.Equal(expected, step.type);
    }

    [Fact]
    public void At_the_middle_distance_it_casts_its_colour_and_up_close_it_strikes_in_that_colour()
    {
        car.Object.SetPositionX(9);
        car.OnChangeAction(new AIChangeVo(AIChangeType.Stay));
        var (colour, skill) = (car.rand, car.curAtk?.state);
        Assert.InRange(colour, 1, 3);
        Assert.Equal($"Skill{colour}", skill);
        Assert.True(car.IsAttackCur);

        car.RandAttack();
        // Strikes are numbered one above their colour because Attack1 belongs to none: colour 2
        // casts Skill2 and then strikes with Attack3.
        Assert.Equal($"Attack{colour + 1}", car.curAtk?.state);
    }

    [Fact]
    public void A_colour_on_cooldown_is_waited_for_in_its_idle_and_not_drawn_again()
    {
        car.Object.SetPositionX(9);
        foreach (var skill in car.Data.skills.Values)
            skill.Reset(1);

        var step = new AIChangeVo(AIChangeType.Stay);
        car.OnChangeAction(step);
        var colour = car.rand;
        Step(2);

        // The step stays Stay and the car waits in its idle with the chosen colour. Ten more calls
        // to RandSkill must keep that colour, as a fresh draw among three would almost surely
        // change it.
        Assert.Equal((AIChangeType.Stay, true, true), (step.type, car.ChangeAtkAi, car.Idle));
        for (var i = 0; i < 10; i++)
            car.RandSkill();
        Assert.Equal(colour, car.rand);
    }

    static Base_skill Row(int id, string state) =>
        new() { id = id, state = state, atk = 1, hurts = "1", distance = 2, anger = 10, hitRecover = 20 };
}
