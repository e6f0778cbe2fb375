namespace Tessaly.Client.Battle;

/// <summary>What a unit turns into, and when.</summary>
public sealed class FightChange(JsonValue d)
{
    /// <summary>The new kind is an enemy's row rather than a hero's.</summary>
    public bool isEnemy { get; } = d.Int("isEnemy", 0) == 1;
    public int id { get; } = d.Int("id", 0);

    public float hpR { get; } = d.Float("hpR", 0);
    public float atkR { get; } = d.Float("atkR", 0);
    public float defWR { get; } = d.Float("defWR", 0);
    public float defMR { get; } = d.Float("defMR", 0);
    public int phase { get; } = d.Int("phase", 1);

    /// <summary>The share of its hit points below which a unit transforms in mid-fight.</summary>
    public float cHp { get; } = d.Float("cHp", 1);

    /// <summary>With 1 or 2 the ratios scale the old unit's attributes; otherwise those of the new kind's row.</summary>
    public int keepPro { get; set; } = d.Int("keepPro", 1);

    /// <summary>At the start of a fight, the change takes a chosen hero instead of the steered one.</summary>
    public bool IsTraget { get; } = d.Int("IsTraget", 0) == 1;
    public string eff { get; } = d.Text("eff", FightChangeManage.EffectName);

    public UnitRow Row => field ??= isEnemy ? Db.Require<Base_enemy>(id) : Db.Require<Base_pet>(id);

    /// <summary>The new kind's template in <see cref="resources"/>.</summary>
    public string name => Row is Base_pet hero ? $"{hero.urlSwf}_{(hero.lead == 1 ? 1 : phase)}" : Row.urlSwf;
    public string resources => RolePreb.Bundle;
}
