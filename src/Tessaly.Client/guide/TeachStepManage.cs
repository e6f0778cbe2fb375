namespace Tessaly.Client.Guide;

/// <summary>Runs the forced tutorial.</summary>
[Pending]
public static class TeachStepManage
{
    public static bool IsTeach() => false;

    public static void SetBgmVolume() { }
}
