using static Tessaly.Client.Guide.SLGTutorialStep;
using static Tessaly.Client.Guide.StepWriting;
using static Tessaly.Client.Guide.TeachStepManage;

namespace Tessaly.Client.Guide;

/// <summary>Over the stage map into a fight; who is already walking there needs no mission button.</summary>
public abstract class RoadToFight : Teach_Step
{
    protected const int ChapterStep = 2;

    protected override void addData() => AddWithShortcut(Road(), entry: 1);

    protected virtual List<SLGTutorialStep> Road() => MainToFight();
}

/// <summary>The way to the first fight.</summary>
public sealed class Teach_Step2 : RoadToFight;

/// <summary>The way to the second fight.</summary>
public sealed class Teach_Step12 : RoadToFight;

/// <summary>The way back to a first fight that was lost or left.</summary>
public sealed class Teach_StepFigntLostOut : RoadToFight
{
    protected override void addData()
    {
        var steps = Road();
        steps[ChapterStep] = Tap("打开选关卡后", at: new(-165, -364), size: new(262, 241)).On(Curr_SelectChapter)
            .Following("Land/LV1");
        ListStep.Add(steps);
    }
}

/// <summary>The way to a fight of the second chapter.</summary>
public abstract class RoadToChapterTwo : RoadToFight
{
    protected override List<SLGTutorialStep> Road()
    {
        var steps = MainToFight();
        steps[ChapterStep] = Tap("打开选关卡后第二章", at: new(45, -300), size: new(297, 211)).On(Curr_SelectChapter);
        return [.. steps, steps[ChapterStep]];
    }
}

/// <summary>The way to the third fight.</summary>
public sealed class Teach_StepMissionToFight : RoadToChapterTwo;

/// <summary>The way to the fourth fight.</summary>
public sealed class Teach_StepMissionToFignt4 : RoadToChapterTwo;

/// <summary>The same way, with a stop to put the new hero into the team.</summary>
public sealed class Teach_Step9 : RoadToChapterTwo
{
    protected override List<SLGTutorialStep> Road()
    {
        var steps = base.Road()[..^1];
        steps.InsertRange(steps.Count - 1,
        [
            Tap("编队按钮", at: new(224, -2), size: new(142, 86)).On(Curr_GoFight).After(0.6f)
                .Voiced("135006").Saying(49519, at: new(14, -136)),
            Tap("柱男上阵", at: new(-162, -148), size: new(324, 140)).On(Curr_GoFight),
            Tap("完成按钮", at: new(243, -2), size: new(182, 86)).On(Curr_GoFight),
        ]);
        return steps;
    }
}
