using static Tessaly.Client.Guide.StepWriting;
using static Tessaly.Client.Guide.TeachStepManage;

namespace Tessaly.Client.Guide;

/// <summary>The mission button, the walk, the talk and its button.</summary>
public abstract class TalkRound : Teach_Step
{
    protected override void addData() => ListStep.Add(MainToNpcTalk());
}

/// <summary>Handing in a mission.</summary>
public sealed class Teach_Step4 : TalkRound;

/// <summary>Accepting a mission that is done in town.</summary>
public sealed class Teach_Step5 : TalkRound;

/// <summary>Accepting a mission that leads to a stage.</summary>
public sealed class Teach_Step11 : TalkRound;

/// <summary>The very first talk, to which the character walks unasked.</summary>
public sealed class Teach_Step1 : Teach_Step
{
    protected override void addData() => ListStep.Add(MainToNpcTalk()[1..]);
}

/// <summary>Handing in a mission, after closing the role's screen if that is still open.</summary>
public sealed class Teach_Step4_Close : Teach_Step
{
    protected override void addData() =>
        ListStep.AddRange([MainToNpcTalk(), [Tap("关闭按钮", at: new(278.6f, 520), size: new(74, 74)), .. MainToNpcTalk()]]);
}

/// <summary>Accepting the next mission from somebody who is already at hand.</summary>
public sealed class Teach_StepGetMission : Teach_Step
{
    protected override void addData() => AddWithShortcut(MainToNpcTalk(), entry: 2);
}

/// <summary>The first talk in the second town.</summary>
public sealed class Teach_ChangeScene : Teach_Step
{
    static bool IsLanding => ControllerScene.curSceneType == ControllerScene.SecondTown && LocalRoleCreater.isActiveSceneTwo;

    protected override void addData() => ListStep.Add(
        [IsLanding ? Blocked("前往过程") : MissionButton("中间按钮"), Blocked("前往过程").Last(), MainToNpcTalk()[^1]]);
}

/// <summary>The talk in which the player chooses a name.</summary>
public sealed class Teach_ChangeName : Teach_Step
{
    protected override void addData()
    {
        var (round, talk) = (MainToNpcTalk(), Blocked("打开任务对话框").Pierced());
        ListStep.AddRange([round[..^1], [round[0], talk, talk]]);
    }
}
