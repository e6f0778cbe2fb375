namespace Tessaly.Client.Battle;

/// <summary>Hits of a certain name deal a share more, and that share grows with each buff of one type on the target.</summary>
public sealed class AtkHurt(PassiveRule rule)
{
    public string Name { get; } = rule.Json.Text("name");
    public float atk { get; } = rule.Figure("hurt", 0);
    public BaseBuff.BuffType? bufftpye { get; } = (BaseBuff.BuffType?)rule.Json.Get("bufftype")?.ToInt();
    public float datk { get; } = rule.Json.Float("datk");

    /// <summary>The share grows with the target's buffs of a type only when the rule names one.</summary>
    public bool isbtpye => bufftpye is not null;

    // The growth holds for this hit alone: kept in the rule, it would compound with every hit of the fight.
    public float Atk_Hurt(BuffController target, float damage, HurtVo hit)
    {
        if (!PassiveRule.Names(hit.name, Name))
            return 0;

        var matches = isbtpye ? target.Entries.Count(entry => entry.buffType == bufftpye) : 0;
        return PassiveRule.Report(atk * MathF.Pow(datk, matches) * damage);
    }
}
