/*
 * A mutable flag and number, which FightChangeManage holds in a list.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightChange
{
    public bool IsTraget { get; set; }
    public int keepPro { get; set; }
}
