/*
 * Takes requests to show gold and general information through one shared instance.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightCopyTopUI : BaseISingleton<FightCopyTopUI>
{
    public void ViewGolds(int d, bool set) { }

    public void ViewInfo() { }
}
