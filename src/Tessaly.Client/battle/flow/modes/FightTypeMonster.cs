/*
 * Hands back the value it is given, whatever the key: ProRatio of 1.5 is 1.5.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class FightTypeMonster
{
    public static float ProRatio(float data, string key) => data;
}
