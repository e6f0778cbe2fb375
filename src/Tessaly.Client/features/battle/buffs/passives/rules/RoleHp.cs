namespace Tessaly.Client.Battle;

/// <summary>A unit's passive rules that turn on health.</summary>
public sealed class RoleHp
{
    public HpHurt? hphurt { get; set; }
    public HpKill? hpkill { get; set; }
    public HpAtk? hpAtk { get; set; }
    public HurtTimeNum? timenum { get; set; }
}
