/*
 * Receives a wave's unit records and leaves the list untouched.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightTypeTower
{
    public static void SetCurWaveRoleVo(bool init, int wave, List<FightRoleVo> vo) { }
}
