namespace Tessaly.Client.Data;

/// <summary>A set of attributes: those of a unit, or those that a skill, an item or any other source adds to one.</summary>
/// <remarks>Every operator makes a new set and leaves its operands as they are.</remarks>
public sealed partial class Property
{
    /// <summary>What follows an attribute's name in JSON when the value is a rate.</summary>
    public const string RateSuffix = "%";

    float? fightPower;
    float? fightPowerNonPerson;
    JsonValue? jdata;

    public Property() { }

    public Property(Base_equip row) => InitValueFromJson(row.property);

    public Property(Base_dress row) => InitValueFromJson(row.property);

    public Property(Base_skill row, bool isPercent = false) => InitValueFromJson(row.property, isPercent ? RateSuffix : "");

    public Property(Base_monster_copy_pro row) => InitValueFromJson(row.property, RateSuffix, isUpRate: true);

    public Property(Base_title row) => InitValueFromJson(row.property, isUpRate: true);

    /// <summary>A hero's base attributes or, with <paramref name="isUpRate"/>, their growth (not marked as rates).</summary>
    /// <param name="special">Takes the growth of the rates instead of that of the four main attributes.</param>
    public Property(Base_pet row, bool isUpRate = false, bool special = false)
    {
        if (!isUpRate)
        {
            TakeScaled(row, 1, 1, 1, 1);
        }
        else if (special)
        {
            (critRate, hitRate, missRate) = (row.critAdvanceRate, row.hitAdvanceRate, row.missAdvanceRate);
            (critDamageRate, critReductionRate) = (row.critDamageAdvanceRate, row.critReductionAdvanceRate);
        }
        else
        {
            (hp, attack, pDef, mDef) = (row.hpAdvanceRate, row.attackAdvanceRate, row.pDefAdvanceRate, row.mDefAdvanceRate);
        }
    }

    public Property(Base_pet row, float hpR, float atkR, float defWR, float defMR) => TakeScaled(row, hpR, atkR, defWR, defMR);

    /// <param name="hpR">Below 0 makes the enemy impossible to kill.</param>
    public Property(Base_enemy row, float hpR, float atkR, float defWR, float defMR)
    {
        TakeScaled(row, hpR, atkR, defWR, defMR);
        hitRecover = row.hitRecoverT;
        if (hpR < 0)
            hp = float.PositiveInfinity;
    }

    /// <summary>The set holds rates: multiplying by it multiplies by one plus each.</summary>
    public bool isUpRate { get; set; }

    /// <summary>The set kept the JSON it was read from, so that its texts also list what that names with a value of 0.</summary>
    public bool isKeepJson => jdata is not null;

    public string keySub { get; private set; } = "";

    /// <summary>Worked out on the first read and kept, even when the attributes change afterwards.</summary>
    public float FightPower => fightPower ??= CountsEverything
        ? Weigh(hp, attack, pDef, mDef, hitRate, missRate, critRate, critDamageRate, critReductionRate,
            additionalDamage, damageReduction)
        : Weigh(hp, attack, pDef, mDef, hitRate, missRate, critRate, critDamageRate, critReductionRate);

    /// <summary>The power of something that is not a person; the first formula counts only its four main attributes.</summary>
    public float FightPowerNonPerson =>
        fightPowerNonPerson ??= CountsEverything ? Copy().FightPower : Weigh(hp, attack, pDef, mDef);

    static bool CountsEverything => VersionInit.Profile.roleFormulaType == VersionEnum.RoleFormulaType.Version1;

    public static Property operator +(Property a, Property b) => new Property().Combine(a, b, (x, y) => x + y);

    public static Property operator -(Property a, Property b) => new Property().Combine(a, b, (x, y) => x - y);

    public static Property operator *(Property a, Property b) =>
        a.Copy().Combine(a, b, b.isUpRate ? (x, rate) => x * (1 + rate) : (x, y) => x * y);

    /// <summary>Scales the amounts, and in a set of rates the rates too. Speed and critSub stay.</summary>
    public static Property operator *(Property a, float p)
    {
        var set = a.AddCoe(p);
        set.physical *= p;
        set.hitRecover *= p;
        set.reflexRate *= p;
        set.reflex *= p;
        set.cdRate *= p;
        set.cd *= p;
        if (!a.isUpRate)
            return set;

        set.critRate *= p;
        set.hitRate *= p;
        set.missRate *= p;
        set.critDamageRate *= p;
        set.critReductionRate *= p;
        set.additionalDamage *= p;
        set.damageReduction *= p;
        set.atkSpeed *= p;
        return set;
    }

    /// <summary>A new set that adds up those that are present.</summary>
    public static Property Sum(params IEnumerable<Property?> sets) =>
        sets.OfType<Property>().Aggregate(new Property(), (sum, set) => sum.Combine(sum, set, (x, y) => x + y));

    /// <summary>As <see cref="Sum"/>, marked as a set of rates.</summary>
    public static Property SumOfRates(params IEnumerable<Property?> sets)
    {
        var sum = Sum(sets);
        sum.isUpRate = true;
        return sum;
    }

    /// <inheritdoc cref="InitValueFromJson"/>
    public static Property FromJson(string? json, string keySub = "", bool isUpRate = false, bool keepJson = false)
    {
        var set = new Property();
        set.InitValueFromJson(json, keySub, isUpRate, keepJson);
        return set;
    }

    /// <summary>Takes each attribute that the JSON object has under its name followed by <paramref name="keySub"/>.</summary>
    public void InitValueFromJson(string? json, string keySub = "", bool isUpRate = false, bool keepJson = false)
    {
        if (string.IsNullOrEmpty(json))
            return;

        var values = JsonValue.Parse(json);
        if (!values.IsObject)
            throw new FormatException($"Attributes must be a JSON object, not {json}");

        this.isUpRate = isUpRate;
        this.keySub = keySub;
        jdata = keepJson ? values : null;
        for (var i = 0; i < stats.Length; i++)
            stats[i] = values.Float(Names[i] + keySub, stats[i]);
    }

    /// <summary>The attribute of that name; 0 for any other text.</summary>
    public float GetValue(string key) => stats.ElementAtOrDefault(Array.IndexOf(Names, key));

    /// <summary>One of the four main attributes; 0 for every other.</summary>
    public float GetValue(PropertyField pf) => pf switch
    {
        PropertyField.Hp => hp,
        PropertyField.Attack => attack,
        PropertyField.PDef => pDef,
        PropertyField.MDef => mDef,
        _ => 0,
    };

    public Property Copy() => CopyInto(new Property());

    /// <summary>Makes another set the same as this one, as a fresh <see cref="Copy"/> would be, and answers it.</summary>
    public Property CopyInto(Property copy)
    {
        (copy.isUpRate, copy.keySub, copy.fightPower, copy.fightPowerNonPerson, copy.jdata) = (isUpRate, keySub, null, null, null);
        stats.CopyTo(copy.stats, 0);
        return copy;
    }

    /// <summary>A copy with the four main attributes scaled.</summary>
    public Property AddCoe(float p)
    {
        var set = Copy();
        (set.hp, set.attack, set.pDef, set.mDef) = (hp * p, attack * p, pDef * p, mDef * p);
        return set;
    }

    /// <summary>Raises whatever is below 0 to 0.</summary>
    public void SetMin()
    {
        foreach (ref var stat in stats.AsSpan())
            stat = Math.Max(stat, 0);
    }

    static float Weigh(params ReadOnlySpan<float> values)
    {
        var power = 0f;
        for (var i = 0; i < values.Length; i++)
            power += DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_FIGHTPOWER_PROPERTY, i) * values[i];
        return power;
    }

    Property Combine(Property a, Property b, Func<float, float, float> combine)
    {
        for (var i = 0; i < stats.Length; i++)
            stats[i] = combine(a.stats[i], b.stats[i]);
        return this;
    }

    void TakeScaled(UnitRow row, float hpR, float atkR, float defWR, float defMR)
    {
        (hp, attack, pDef, mDef) = (row.hp * hpR, row.attack * atkR, row.pDef * defWR, row.mDef * defMR);
        (critRate, hitRate, missRate) = (row.critRate, row.hitRate, row.missRate);
        (physical, hitRecover) = (row.physical, row.hitRecover);
        (critDamageRate, critReductionRate) = (row.critDamageRate, row.critReductionRate);
    }
}
