/*
 * Writes a hero's attributes into two text blocks, one line for each. The figures have two
 * sources: the hero's own Property, and the table row that it is based on. Chance and Amount turn
 * a figure into text, and Line puts the attribute's name before it.
 */
using static Tessaly.Client.Data.PropertyField;

namespace Tessaly.Client.Heroes;

/// <summary>Every attribute of a hero, in two columns.</summary>
public sealed class HeroPropertyDetail : UIViewController<User_pet>
{
    [Wired] Text[] txtProperty;

    protected override void UpdateUI()
    {
        var (stats, row) = (Data.Property, Data.BasePet);
        // Lines already returns the main attributes as one text, so the join only sets the others
        // below it.
        txtProperty[0].Value = string.Join('\n',
            HeroFigures.Lines(stats, ": ", Whole),
            Chance(CritRate, stats.critRate),
            Chance(HitRate, stats.hitRate),
            Chance(CritDamageRate, stats.critDamageRate),
            Amount(Physical, stats.physical),
            Amount(AdditionalDamage, stats.additionalDamage));
        // The advance rates come from the table row and get their percent sign here, while the
        // chances below are written by StatText.Percent. The empty string leaves a blank line;
        // without it, the lines after it would move up against the first column.
        txtProperty[1].Value = string.Join('\n',
            Line(HpAdvanceRate, $"{Func.Bare(row.hpAdvanceRate)}%"),
            Line(AttackAdvanceRate, $"{Func.Bare(row.attackAdvanceRate)}%"),
            Line(PDefAdvanceRate, $"{Func.Bare(row.pDefAdvanceRate)}%"),
            Line(MDefAdvanceRate, $"{Func.Bare(row.mDefAdvanceRate)}%"),
            Chance(MissRate, stats.missRate),
            "",
            Chance(CritReductionRate, stats.critReductionRate),
            Amount(HitRecover, stats.hitRecover),
            Amount(DamageReduction, stats.damageReduction));
    }

    static string Amount(PropertyField stat, float value) => Line(stat, Whole(value));

    // Whole amounts in the edition's number form, as the hero's other panels and the rune rise write the same figures.
    static string Whole(float value) => Func.Obj2StringNumber(value, 0);

    static string Chance(PropertyField stat, float value) => Line(stat, StatText.Percent(value, 0));

    static string Line(PropertyField stat, string value) => Marks.Labelled(Property.GetFieldName(stat), value);
}
