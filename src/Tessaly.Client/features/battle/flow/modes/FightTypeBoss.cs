using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Battle;

/// <summary>Counts the damage dealt to a guild or world boss.</summary>
public sealed class FightTypeBoss
{
    FightTypeBoss() { }

    public static FightTypeBoss? I { get; private set; }

    [MemberNotNullWhen(true, nameof(I))]
    public static bool isValid => I is not null;

    public static FightStartBoss? fs => GameInfo.fightSType.fightStartType as FightStartBoss;

    public float hurtTotal { get; private set; }

    /// <summary>The points of this fight.</summary>
    public string point => hurtTotal.ToString("F0");

    /// <summary>With those of the fights before.</summary>
    public string pointTotal => (hurtTotal + (fs?.point ?? 0)).ToString("F0");

    /// <summary>Starts counting, unless the count of another fight is still open.</summary>
    public static void Register()
    {
        if (isValid)
            Log.Error("已存在");
        else
            I = new();
    }

    public static void Destroy() => I = null;

    /// <summary>What a hit comes to: the boss strikes its chosen heroes harder, the commoner the hero the more.</summary>
    public float SpecialHurtHandle(FightRoleVo data, float hurt)
    {
        if (data.IsEnemy || fs?.specialRoles.Contains(data.eid) != true)
            return hurt;

        return hurt * data.userPet?.BasePet.quality switch { 3 => 5, 4 => 3, 5 => 2, _ => 1 };
    }

    public void HurtSave(FightRoleVo data, float hurt)
    {
        if (data.IsEnemy)
            hurtTotal += hurt;
    }
}
