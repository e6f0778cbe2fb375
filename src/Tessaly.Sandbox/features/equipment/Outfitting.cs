namespace Tessaly.Sandbox;

/// <summary>Puts equipment on the team's positions, and upgrades a whole set at once.</summary>
public sealed class Outfitting : Handler
{
    /// <summary>Each piece takes the place of the one in its slot.</summary>
    [Command("Equip.equip")]
    public void Wear(int position, string eids)
    {
        var career = Use<Roster>().Row(Player.Get<Hero>(hero => position > 0 && hero.Position == position).Pid).Career;
        foreach (var piece in Numbers.Parse(eids).Select(id => Player.Get<Equip>(id)))
        {
            Require(KindOf(piece).Career == career, "That is made for another career.");
            var old = Player.Find<Equip>(worn => worn.Position == position && KindOf(worn).Type == KindOf(piece).Type);
            old?.Position = Equip.Unworn;
            piece.Position = position;
        }
    }

    [Command("Equip.unEquip")]
    void TakeOff(int eid)
    {
        var piece = Player.Get<Equip>(eid);
        Require(piece.Position != Equip.Unworn, "That piece is not worn.");
        piece.Position = Equip.Unworn;
    }

    public void Strip(int position)
    {
        foreach (var piece in Player.All<Equip>().Where(piece => piece.Position == position))
            piece.Position = Equip.Unworn;
    }

    /// <summary>Raises the lowest piece again and again, up to twice the player's level, while a coin is left over.</summary>
    [Command("Equip.AllEquipLvUp")]
    void UpgradeAll(string ids)
    {
        var pieces = Numbers.Parse(ids).Select(id => Player.Get<Equip>(id)).ToList();
        var total = 0L;
        while (pieces.MinBy(piece => piece.Lv) is { } lowest && lowest.Lv < 2 * User.Lv && total + PriceOf(lowest) < User.Gold)
        {
            total += PriceOf(lowest);
            lowest.Lv++;
        }

        Require(total > 0, "Nothing could be upgraded.");
        Player.Charge($"gold:{total}");
        Reply["costGold"] = total;
    }

    EquipRow KindOf(Equip piece) => Tables.Get<EquipRow>(row => row.Id == piece.Eid);

    long PriceOf(Equip piece)
    {
        var price = Tables.Get<LevelPrice>(row => row.Quality == KindOf(piece).Quality);
        return (long)(MathF.Pow(price.Coe, piece.Lv) * price.Coin);
    }

    [Table("base_equip_lv")]
    sealed record LevelPrice(int Quality, int Coin, float Coe);
}
