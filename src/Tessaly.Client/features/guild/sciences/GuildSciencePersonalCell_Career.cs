namespace Tessaly.Client.Features.Guild;

/// <summary>A personal science in the editions of careers: its levels are those of its group, gated by the role's level.</summary>
public sealed class GuildSciencePersonalCell_Career : GuildSciencePersonalBaseCell
{
    const int RoleTooLowText = 280;
    const string Gain = "<color=#FFFFFF>{0}</color>";

    protected override string? Refusal(Base_science_person_lv next) =>
        DataPort.user.data.lv < next.rolelv ? Language.Get(RoleTooLowText, Func.Bare(next.rolelv)) : null;

    protected override void UpdateUI()
    {
        ShowHead();
        var levels = DataPort.sciencePerson.BaseSciencePersonLv;
        var current = levels.Find(row => row.lv == Data.lv && row.type == Data.type);
        bspLvNext = levels.Find(row => row.lv == Data.lv + 1 && row.type == Data.type);
        var column = bsp?.SortProperty ?? 0;
        var (flat, rate) = BonusTexts(current, bspLvNext, column);
        txtBonus.Value = formatString(bsp?.info, flat, rate);
        if (bspLvNext is not { } next)
        {
            (cost_coin, cost_strengthen) = (0, 0);
            SetUsable(false);
            return;
        }

        if (next.propertyData(column, Flat).Length > 0 || next.propertyData(column, Rate).Length > 0)
            SetUsable(true);

        (cost_coin, cost_strengthen) = (0, 0);
        ReadCosts(next, showsGuildCoins: false);
        txtCoin.Value = "X" + Func.Obj2StringNumber(cost_coin);
        txtStrength.Value = "X" + Func.Obj2StringNumber(cost_strengthen);
    }

    /// <summary>
    /// The flat and the rate part of a science's line. With a next level, the part of the kind that the next level raises
    /// shows each stat with its growth, and the other part stays empty; at the top, both show the stats as they stand.
    /// </summary>
    public static (string Flat, string Rate) BonusTexts(Base_science_person_lv? current, Base_science_person_lv? next, int column)
    {
        var (flatNow, rateNow) = (Bonus(current, column, Flat, false), Bonus(current, column, Rate, true));
        if (next is null)
        {
            return (string.Concat(flatNow.ToDictionary().Select(stat => Marks.Labelled(stat.Key, stat.Value) + " ")),
                string.Concat(rateNow.ToDictionary(true).Select(stat => Marks.Labelled(stat.Key, stat.Value) + " ")));
        }

        if (next.propertyData(column, Flat).Length > 0)
            return (Growth(flatNow, Bonus(next, column, Flat, false), isPercent: false), "");

        return next.propertyData(column, Rate).Length > 0 ? ("", Growth(rateNow, Bonus(next, column, Rate, true), isPercent: true)) : ("", "");
    }

    /// <summary>Each stat of the next level: its name, its value now, and in white what the level adds.</summary>
    static string Growth(Property now, Property next, bool isPercent)
    {
        var current = now.ToDictionary(isPercent);
        var nextValues = next.ToDictionary(isPercent);
        return string.Concat(nextValues.Select(stat =>
        {
            var had = current.GetValueOrDefault(stat.Key, "0");
            var increase = Number(stat.Value) - Number(had);
            var gained = increase > 0 ? $"+{Func.Obj2StringNumber(increase, isPercent ? 1 : 0)}{(isPercent ? "%" : "")}" : isPercent ? "+0%" : "+0";
            return Marks.Labelled(stat.Key, had) + string.Format(Gain, gained);
        }));
    }

    static float Number(string text) => float.TryParse(text.TrimEnd('%').Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
}
