/*
 * Gives each step of the tutorial a type of its own under Teach_Step. None of them adds members,
 * so only the type tells one step from another. All derive directly from Teach_Step, so a
 * Teach_Step4_Close does not pass a type test for Teach_Step4.
 */
namespace Tessaly.Client.Guide;

/// <summary>The script of one step of the forced tutorial.</summary>
[Pending]
public class Teach_Step;

[Pending] public sealed class Teach_Step1 : Teach_Step;
[Pending] public sealed class Teach_Step2 : Teach_Step;
[Pending] public sealed class Teach_Step3 : Teach_Step;
[Pending] public sealed class Teach_Step4 : Teach_Step;
[Pending] public sealed class Teach_Step4_Close : Teach_Step;
[Pending] public sealed class Teach_Step5 : Teach_Step;
[Pending] public sealed class Teach_Step6 : Teach_Step;
/// <summary>
/// The numbers skip 7 and 8 before this step and 10 after it, so a number is not a position: this
/// is the eighth class derived here.
/// </summary>
[Pending] public sealed class Teach_Step9 : Teach_Step;
[Pending] public sealed class Teach_Step11 : Teach_Step;
[Pending] public sealed class Teach_Step12 : Teach_Step;
[Pending] public sealed class Teach_Step13 : Teach_Step;
[Pending] public sealed class Teach_Step14 : Teach_Step;
[Pending] public sealed class Teach_Step15 : Teach_Step;
[Pending] public sealed class Teach_Step16 : Teach_Step;
[Pending] public sealed class Teach_Step17 : Teach_Step;
[Pending] public sealed class Teach_Step18 : Teach_Step;
[Pending] public sealed class Teach_StepFigntLostOut : Teach_Step;
[Pending] public sealed class Teach_StepGetMission : Teach_Step;
[Pending] public sealed class Teach_StepMissionToFight : Teach_Step;
[Pending] public sealed class Teach_StepMissionToFignt4 : Teach_Step;
[Pending] public sealed class Teach_ChangeScene : Teach_Step;
[Pending] public sealed class Teach_ChangeName : Teach_Step;
