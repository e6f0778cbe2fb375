/*
 * Fills one personal science whose level rows are found by level number alone: the sciences share
 * those rows, and each reads its own column through SortProperty. UpdateUI shows the present
 * bonus, then what bars the next level or what it brings, then its price. It leaves the next level
 * in bspLvNext, where a null makes the base class answer a click with the top-level notice.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>A personal science in the editions where it counts for every hero alike, gated by the guild's level.</summary>
public sealed class GuildSciencePersonalCell : GuildSciencePersonalBaseCell
{
    const int NeedsGuildText = 23179, NextText = 23180;

    [Wired] Text txtInfo;

    protected override void UpdateUI()
    {
        ShowHead();
        txtInfo.Value = "";
        var levels = DataPort.sciencePerson.BaseSciencePersonLv;
        var current = levels.Find(row => row.lv == Data.lv);
        bspLvNext = levels.Find(row => row.lv == Data.lv + 1);
        var column = bsp?.SortProperty ?? 0;
        var flat = string.Join(" ", Bonus(current, column, Flat, false).ToStringArray(":+"));
        var rate = string.Join(" ", Bonus(current, column, Rate, true).ToStringArray(":+", true));
        txtBonus.Value = formatString(bsp?.info, flat, rate);
        if (bspLvNext is not { } next)
        {
            (cost_coin, cost_strengthen) = (0, 0);
            SetUsable(false);
            return;
        }

        // Without a guild the level counts as 0, so any level that asks for 1 or more is barred.
        if (next.guildLv > (DataPort.guild.userGuild?.lv ?? 0))
        {
            txtInfo.Value = Language.Get(NeedsGuildText, Func.Bare(next.guildLv));
            SetUsable(false);
        }
        else
        {
            var gains = Bonus(next, column, Flat, false).ToDictionary().Values.Select(value => $"+{value} ")
                .Concat(Bonus(next, column, Rate, true).ToDictionary(true).Values.Select(value => $"+{value} "));
            txtInfo.Value = Language.Get(NextText, string.Concat(gains));
            SetUsable(true);
        }

        // Reached in both cases above, so the price shows even while the guild's level bars the
        // upgrade.
        ReadCosts(next, showsGuildCoins: true);
    }
}
