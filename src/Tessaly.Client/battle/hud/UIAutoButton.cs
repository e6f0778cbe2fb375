namespace Tessaly.Client.Battle;

[Pending]
public sealed class UIAutoButton : BaseISingleton<UIAutoButton>
{
    public IEnumerable<Wait> ViewTip() => [];
}
