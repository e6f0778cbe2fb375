namespace Tessaly.Client.Battle;

/// <summary>A chance to finish off a target that a blow leaves low on health. It never works on a boss.</summary>
public sealed class HpKill(PassiveRule rule)
{
    public string name { get; } = rule.Json.Text("name");
    public float hpmin { get; } = rule.Figure("hpmin", 0);
    public float kill { get; } = rule.Figure("kill", 1);

    public float Hp_Kill(RoleBase hurt, float damage, string hitName) =>
        hurt.WouldSinkBelow(hpmin, damage) && PassiveRule.Names(hitName, name) && FightDice.Value < kill && !hurt.IsBoss
            ? hurt.Data.hp + 1
            : 0;
}
