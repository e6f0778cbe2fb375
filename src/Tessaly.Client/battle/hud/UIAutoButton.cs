/*
 * Holds a lock flag, false at first; ViewTip yields no waits, so a loop over it ends at once.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class UIAutoButton : BaseISingleton<UIAutoButton>
{
    public bool _lock { get; set; }

    public IEnumerable<Wait> ViewTip() => [];
}
