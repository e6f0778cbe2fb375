/*
 * Carries one AI change for AIManager; type is ToNear until it is set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class AIChangeVo
{
    public AIChangeType type { get; set; }
}

public enum AIChangeType
{
    ToNear, Wait, Attack, AttackCur, Combo, Sprint, Forward, Back, Stay, ChangeFace, ChangeAtkAction, MoveDown, MoveUp, Rota, Squat,
    Stand,
}
