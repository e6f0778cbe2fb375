/*
 * Keeps one lock per health threshold, so that falling past it sets the attack once, reckoned from
 * the attack given at construction.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit's attack rises as its health falls past certain shares. Healing does not take a rise back.</summary>
public sealed class HpAtk
{
    readonly float[] hp;
    readonly float[] atk;
    readonly bool[] lockAtk;
    readonly float targetAtk;

    public HpAtk(PassiveRule rule, float baseAttack)
    {
        hp = rule.Json.Text("hp").ToFloats();
        atk = [.. rule.Json.Text("atk").ToArray(',').Select((text, index) => rule.Uss?.GetFloatData(index) ?? float.Parse(text))];
        (lockAtk, targetAtk) = (new bool[hp.Length], baseAttack);
    }

    public void hpAtk(RoleBase unit, float healthShare)
    {
        if (hp.Length != atk.Length)
        {
            Log.Info("血量段和攻击段长度不一样");
            return;
        }

        for (var i = 0; i < hp.Length; i++)
        {
            // Rising above a threshold only rearms it, and a share equal to it changes nothing.
            // Rises replace each other: with base 100 and figures 0.2 then 0.5, passing both in
            // one call leaves 150.
            if (healthShare > hp[i])
                lockAtk[i] = false;
            else if (healthShare < hp[i] && !lockAtk[i])
                (unit.Data.property.attack, lockAtk[i]) = (targetAtk + atk[i] * targetAtk, true);
        }
    }
}
