namespace Tessaly.Client.Features.Stages;

/// <summary>Shows an activity stage before its fight.</summary>
[Pending]
public sealed class Panel_ReadyFightAct : Behaviour
{
    public static bool isCanFight(int cid, bool isTip) => true;
}
