namespace Tessaly.Client.Features.Shop;

/// <summary>What the shop cells and the buy panel work out alike from a good.</summary>
static class ShopPricing
{
    const int SoulStonesText = 22016;

    /// <summary>The count in "i_1001:5"; 1 when it names none.</summary>
    public static int CountOf(string award) => award.ToArray(':') is [_, var count, ..] && int.TryParse(count, out var n) ? n : 1;

    /// <summary>The icon of a good: a single thing shows no count.</summary>
    public static CommonCellData CellOf(string award)
    {
        var count = CountOf(award);
        return new CommonCellData(award, count <= 1 ? 0 : count) { num = count <= 1 ? 0 : count };
    }

    /// <summary>The good's name; a hero's soul stones say so.</summary>
    public static string NameOf(CommonCellData icon, string award) =>
        award.ToArray('_') is ["pf", ..] ? icon.name + Language.Get(SoulStonesText) : icon.name;

    /// <summary>The guild's price science takes its share off a price in the guild shop, rounding up.</summary>
    public static int WithGuildDiscount(int price)
    {
        if (DataPort.user.data.gid == 0 || DataPort.guild.userGuild is not { } guild)
            return price;

        // A guild without the science gives no discount.
        var share = guild.GetUserGuildScience(GuildScienceType.PRICE)?.Count ?? 0;
        return (int)MathF.Ceiling((100 - share) / 100f * price);
    }

    /// <summary>The player's amount of a currency named as in the shops; none for a word that is no currency of theirs.</summary>
    public static long? Held(string priceType)
    {
        var user = DataPort.user.data;
        return priceType switch
        {
            "gold" => user.gold,
            "spar" => user.spar,
            "honor" => user.honor,
            "badge" => user.badge,
            "cristal" => user.cristal,
            "consCoin" => user.consCoin,
            "consDis" => user.consDis,
            "fsCoin" => user.fsCoin,
            "glabadge" => user.glabadge,
            "cbadge" => user.cbadge,
            "ebadge" => user.ebadge,
            _ => null,
        };
    }
}
