namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightCopyTopUI : BaseISingleton<FightCopyTopUI>
{
    public void ViewInfo() { }
}
