/*
 * Holds two changeable fight ids, at first 2 and 10, and answers false to whether a tutorial runs.
 */
namespace Tessaly.Client.Guide;

/// <summary>Runs the forced tutorial.</summary>
[Pending]
public static class TeachStepManage
{
    public static bool IsTeach() => false;

    public static void SetBgmVolume() { }

    public static int ID_Fight1 { get; set; } = 2;

    public static int ID_Fight2 { get; set; } = 10;

    public static void InitData() { }
}
