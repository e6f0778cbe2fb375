namespace Tessaly.Client.Battle;

/// <summary>Hits of a certain name deal a share more, and that share grows with each buff of one type on the target.</summary>
public sealed class AtkHurt(PassiveRule rule)
{
    public string Name { get; } = rule.Json.Text("name");
    public float atk { get; } = rule.Figure("hurt", 0);
    public BaseBuff.BuffType? bufftpye { get; } = (BaseBuff.BuffType?)rule.Json.Get("bufftype")?.ToInt();
    public float datk { get; } = rule.Json.Float("datk");

    public float Atk_Hurt(BuffController target, float damage, HurtVo hit) => PassiveRule.Names(hit.name, Name)
        ? PassiveRule.Report(atk * MathF.Pow(datk, target.Entries.Count(entry => entry.buffType == bufftpye)) * damage)
        : 0;
}
