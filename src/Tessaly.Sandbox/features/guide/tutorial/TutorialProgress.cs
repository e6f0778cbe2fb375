/*
 * Moves User.TeachID through a fixed list of lessons. Each On method names the lesson that its
 * happening stands for, and Pass compares it with the one due at the current step. StartNewcomer
 * sets the first step and, through Chronicle.HasLongTutorial, which list applies.
 */
namespace Tessaly.Sandbox;

/// <summary>Raises the player's tutorial step whenever the thing that it asks for has been done.</summary>
public sealed class TutorialProgress : Handler, IListener<StageStarted>, IListener<StageCleared>, IListener<MissionAccepted>,
    IListener<MissionAwarded>, IListener<CommandDone>
{
    const int FirstStep = 2;

    /// <summary>Past the client's optional lessons, which would otherwise follow the long tutorial.</summary>
    const int AfterLongTutorial = 36;

    // What ends each step, from the first on.
    static readonly Lesson[] Opening =
    [
        Lesson.Win, Lesson.HandIn, Lesson.Accept, Lesson.LearnSkill, Lesson.SlotSkill, Lesson.HandIn, Lesson.Accept,
        Lesson.EnterStage, Lesson.Win, Lesson.HandIn, Lesson.Accept,
    ];

    /// <summary>
    /// Static fields are initialised in the order of the text, so Opening must stay above both
    /// lists that spread it.
    /// </summary>
    static readonly Lesson[] Short = [.. Opening, Lesson.Travel, Lesson.HandIn];

    static readonly Lesson[] Long =
        [.. Opening, Lesson.Equip, Lesson.Equip, Lesson.HandIn, Lesson.Accept, Lesson.Travel, Lesson.HandIn];

    enum Lesson { Win, HandIn, Accept, LearnSkill, SlotSkill, EnterStage, Equip, Travel }

    Chronicle Chronicle => Player.One<Chronicle>();

    public void On(StageStarted happening) => Pass(Lesson.EnterStage);

    public void On(StageCleared happening) => Pass(Lesson.Win);

    public void On(MissionAccepted happening) => Pass(Lesson.Accept);

    public void On(MissionAwarded happening) => Pass(Lesson.HandIn);

    public void On(CommandDone happening) => Pass(happening.Name switch
    {
        "Skill.UnlockRoleSkill" => Lesson.LearnSkill,
        "Skill.ChangeSkill" => Lesson.SlotSkill,
        "Equip.equip" => Lesson.Equip,
        "Main.GotoTown" when User.Town > 1 => Lesson.Travel,
        _ => null,
    });

    /// <summary>
    /// MissionLog starts newcomers after this and reads the flag when it hands out missions.
    /// </summary>
    protected internal override void StartNewcomer() =>
        (User.TeachID, Chronicle.HasLongTutorial) = (FirstStep, World.Edition.HasLongTutorial);

    void Pass(Lesson? done)
    {
        if (done is null)
        {
            return;
        }

        var (lessons, index) = (Chronicle.HasLongTutorial ? Long : Short, User.TeachID - FirstStep);
        // Step 2 is index 0. A lesson done out of turn, or after the list has ended, changes
        // nothing.
        if (index >= 0 && index < lessons.Length && lessons[index] == done)
        {
            // The 13 lessons of Short cover steps 2 to 14 and leave TeachID at 15; the 17th of
            // Long, at step 18, jumps to 36.
            User.TeachID = lessons == Long && index == Long.Length - 1 ? AfterLongTutorial : User.TeachID + 1;
        }
    }
}
