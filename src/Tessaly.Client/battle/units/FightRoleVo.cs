namespace Tessaly.Client.Battle;

/// <summary>The definition of one battle unit.</summary>
[Pending]
public sealed class FightRoleVo
{
    public string name { get; set; } = "";

    public int ride { get; set; }
}
