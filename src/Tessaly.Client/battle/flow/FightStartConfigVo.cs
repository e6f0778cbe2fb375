/*
 * Carries start options; defaultFirstEnemy holds unless a caller turns it off.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightStartConfigVo
{
    public bool defaultFirstEnemy { get; set; } = true;
}
