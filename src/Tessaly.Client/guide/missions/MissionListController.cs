/*
 * Answers status 0 and a fresh Vo_CopySelect for each lookup, whatever the arguments.
 */
namespace Tessaly.Client.Guide;

/// <summary>The list of missions.</summary>
[Pending]
public sealed class MissionListController
{
    public static int MainMissionStatus() => 0;

    public static Vo_CopySelect getCopyLastVO(string jump, bool isComplete) => new();

    public static void ToMainMission() { }
}
