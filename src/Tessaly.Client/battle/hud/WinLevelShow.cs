namespace Tessaly.Client.Battle;

/// <summary>The experience bar over a hero who has won.</summary>
[Pending]
public sealed class WinLevelShow : Behaviour
{
    public void SetData(RoleBase role, float exp, float newExp, float expMax, float newExpMax, int lv, int newLv) { }
}
