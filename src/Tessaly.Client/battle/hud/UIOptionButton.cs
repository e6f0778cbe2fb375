/*
 * Only stores the lock flag, so whoever handles the press must read it.
 */
namespace Tessaly.Client.Battle;

/// <summary>The pause button.</summary>
[Pending]
public sealed class UIOptionButton : BaseISingleton<UIOptionButton>
{
    public bool _lock { get; set; }
}
