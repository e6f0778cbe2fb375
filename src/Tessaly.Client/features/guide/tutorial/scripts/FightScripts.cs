using static Tessaly.Client.Guide.SLGTutorialStep;
using static Tessaly.Client.Guide.StepWriting;

namespace Tessaly.Client.Guide;

/// <summary>What the overlay shows over a battle, where the words stand below the stick.</summary>
public abstract class FightScript : Teach_Step
{
    protected static readonly Vector2 Words = new(0, -546), Stick = new(0, -390), ArrowSpot = new(0, 50);

    protected static SLGTutorialStep Gesture(string name) =>
        Tap(name, Stick, size: new(618, 260)).On(Curr_MainHeroBtn).Masked(EmptyType.Empty);
}

/// <summary>The first fight: walking, striking and both skills.</summary>
public sealed class Teach_Step3 : FightScript
{
    const int Warrior = 1001, Mage = 3000;

    /// <summary>Over the heading of the spoils, so that the words leave the spoils and the experience that the win brought in sight.</summary>
    static readonly Vector2 AfterTheWin = new(0, -52);

    protected override void addData() => ListStep.Add(
    [
        Gesture("向右拖动").Voiced("102001").Saying(49510, Words).WithArrow(ArrowSpot, degrees: 360, scale: 35),
        Tap("向右拖动持续", Stick).On(Curr_MainHeroBtn).Pierced().Saying(49511, Words).WithArrow(ArrowSpot, degrees: 360, scale: 35),
        Gesture("攻击").Voiced("102003").Saying(49512, Words).Last(),
        Blocked("新一波").On(Curr_MainHeroBtn).Pierced().Saying(49513, Words),
        Skill("技能2", at: new(-95, -181)).Voiced("102006").Saying(ByRole(49514, 49515), Words),
        Skill("技能1", at: new(-244, -243)).Voiced("102007").Saying(ByRole(49516, 49517), Words),
        Tap("结束", at: new(0, -575), size: new(173, 70)).On(Curr_MainHeroBtn).Shaped(EmptyType.Rect)
            .Saying(49518, AfterTheWin),
    ]);

    static SLGTutorialStep Skill(string name, Vector2 at) =>
        Tap(name, at, size: new(100, 100)).On(Curr_MainHeroBtn).Masked(EmptyType.Circle).Last();

    static int? ByRole(int warrior, int mage) => DataPort.user.data.roleId switch { Warrior => warrior, Mage => mage, _ => null };
}

/// <summary>The second fight: dodging, and the ultimate.</summary>
public sealed class Teach_Step13 : FightScript
{
    protected override void addData() => ListStep.Add(
    [
        Blocked("空白").Pierced(),
        Gesture("滑动").Voiced("110002").Saying(49501, Words).WithArrow(ArrowSpot, degrees: 180, scale: 35).Last(),
        Tap("奥义", at: new(205, -231), size: new(180, 225)).On(Curr_MainHeroBtn).Shaped(EmptyType.Circle).Voiced("110003")
            .Saying(49502, Words).Last(),
    ]);
}
