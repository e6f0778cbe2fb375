using static Tessaly.Client.Guide.SLGTutorialStep;
using static Tessaly.Client.Guide.StepWriting;

namespace Tessaly.Client.Guide;

/// <summary>Knows the bounds of the forced tutorial, whether it is running, and which script plays each of its steps.</summary>
public static class TeachStepManage
{
    const float TutorialMusicVolume = 0.6f;

    static SLGTutorialStep? noTouchStep;
    static bool lastTeachForVol;

    /// <summary>The last step of the tutorial.</summary>
    public static int ID_Max { get; private set; } = 18;

    /// <summary>The step at which the player flies from the first town to the second. It has no script.</summary>
    public static int ID_ChangScene { get; private set; } = 17;

    public static int ID_EquipStrong => 25;
    public static int ID_Fight1 => 2;
    public static int ID_Fight2 => 10;

    /// <summary>The step at which a skill has to be dragged, so that a tap on it must open nothing.</summary>
    public static int DragSkill_ID { get; private set; } = -1;

    /// <summary>The player has just come back from a fight.</summary>
    public static bool isFightOue { get; set; }

    static bool IsInCity => MainController.instance is not null;

    public static void InitData() => (ID_Max, ID_ChangScene) = VersionInit.Profile.teachType switch
    {
        VersionEnum.TeachType.TeachOld => (18, 17),
        VersionEnum.TeachType.TeachAmberNew => (14, 13),
        _ => (ID_Max, ID_ChangScene),
    };

    public static bool IsTeach() => DataPort.user.GetUser()?.teachID <= ID_Max;

    public static bool TeachCanClick() => DataPort.user.data.teachID >= ID_Max;

    public static Teach_Step? GetStepData() => getData(DataPort.user.data.teachID);

    /// <summary>A new script for a step, if the step has one.</summary>
    public static Teach_Step? getData(int TeachID) => VersionInit.Profile.teachType switch
    {
        VersionEnum.TeachType.TeachOld => Opening(TeachID) ?? LongEnding(TeachID),
        VersionEnum.TeachType.TeachAmberNew => ShortTutorial(TeachID),
        _ => null,
    };

    /// <summary>From the main mission's button to accepting what the NPC offers.</summary>
    public static List<SLGTutorialStep> MainToNpcTalk() =>
    [
        MissionButton("点击中间按钮").On(Curr_MiddleBtn),
        Blocked("前往过程").On(Curr_MiddleBtn),
        Blocked("打开任务对话框").On(Curr_NpcTalk).Pierced(),
        Tap("接受任务", at: new(0, -560), size: new(200, 66)).On(Curr_GetMission),
    ];

    /// <summary>From the main mission's button over the stage map into the fight.</summary>
    public static List<SLGTutorialStep> MainToFight() =>
    [
        MissionButton("中间按钮").On(Curr_MiddleBtn),
        Blocked().On(Curr_MiddleBtn),
        Tap("打开选关卡后", at: new(41.1f, -360.2f), size: new(195, 160)).On(Curr_SelectChapter),
        Tap("列表选关", at: new(0, 226), size: new(617, 162)).On(Curr_SelectPass),
        Blocked(),
        Tap("进入战斗按钮", at: new(173, -464), size: new(204, 75)).On(Curr_GoFight).Last(),
    ];

    /// <summary>A step without a hole, which blocks the whole screen.</summary>
    public static SLGTutorialStep NoTouch() => noTouchStep ??= Blocked().On(Curr_MiddleBtn);

    /// <summary>Keeps the music under the guide's voice while the tutorial runs.</summary>
    public static void SetBgmVolume()
    {
        if (IsTeach() == lastTeachForVol)
            return;

        lastTeachForVol = !lastTeachForVol;
        Music.Volume = lastTeachForVol ? TutorialMusicVolume : 1;
    }

    /// <summary>The steps that both editions share.</summary>
    static Teach_Step? Opening(int teachID) => teachID switch
    {
        0 => new Teach_Step1(),
        1 => new Teach_Step2(),
        2 when !IsInCity => new Teach_Step3(),
        2 => isFightOue ? BackFromFight(new Teach_StepFigntLostOut()) : new Teach_Step2(),
        3 or 11 => new Teach_Step4(),
        4 or 12 => new Teach_Step5(),
        5 => new Teach_Step17(),
        6 => new Teach_Step18(),
        7 => new Teach_Step4_Close(),
        8 => new Teach_Step11(),
        9 => new Teach_Step12(),
        10 => IsInCity ? BackFromFight(new Teach_Step12()) : new Teach_Step13(),
        _ => null,
    };

    static Teach_Step? ShortTutorial(int teachID)
    {
        if (teachID == 6)
            DragSkill_ID = teachID;

        return teachID == 14 ? new Teach_ChangeScene() : Opening(teachID);
    }

    /// <summary>The steps past <see cref="ID_Max"/> are played only by an overlay that is still alive.</summary>
    static Teach_Step? LongEnding(int teachID) => teachID switch
    {
        13 => new Teach_Step14(),
        14 => new Teach_Step15(),
        15 => new Teach_Step4_Close(),
        16 => new Teach_Step5(),
        18 => new Teach_ChangeScene(),
        19 => new Teach_ChangeName(),
        20 => new Teach_Step11(),
        21 => new Teach_StepMissionToFight(),
        22 when IsInCity => BackFromFight(new Teach_StepMissionToFight()),
        23 or 26 or 30 or 33 => new Teach_Step4(),
        24 or 27 or 31 or 34 => new Teach_StepGetMission(),
        25 => new Teach_Step16(),
        28 => new Teach_StepMissionToFignt4(),
        29 when IsInCity => BackFromFight(new Teach_StepMissionToFignt4()),
        32 => new Teach_Step6(),
        35 => new Teach_Step9(),
        _ => null,
    };

    static Teach_Step BackFromFight(Teach_Step script)
    {
        isFightOue = false;
        return script;
    }
}
