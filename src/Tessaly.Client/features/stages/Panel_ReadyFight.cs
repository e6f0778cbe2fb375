namespace Tessaly.Client.Features.Stages;

/// <summary>Shows a stage before its fight.</summary>
[Pending]
public sealed class Panel_ReadyFight : Behaviour
{
    public static bool isCanFight(int cid, bool isTip) => true;
}
