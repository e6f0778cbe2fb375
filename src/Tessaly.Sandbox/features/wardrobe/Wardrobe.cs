/*
 * Stores a player's outfit in the Equip marks of owned costumes and mounts, charging for pieces
 * not yet owned. One command settles costumes first, then the ridden mount, then the looks of
 * mount groups. Costumes are sold here at their shop row's price, while mounts go through
 * MountCommands.Buy and its own checks.
 */
namespace Tessaly.Sandbox;

/// <summary>A costume's offer in the shop table.</summary>
[Table("base_shop")]
sealed record CostumeOffer(int Id, int Price, string PayType);

/// <summary>
/// Keeps what the dress-up views chose, and buys what of it the player lacks. An absent list leaves that kind as it is;
/// an empty one takes everything of that kind off.
/// </summary>
public sealed class Wardrobe : Handler
{
    [Command("Dress.EquipDressAndRide")]
    void EquipDressAndRide(string? did = null, string? rid = null, string? turnid = null)
    {
        if (did is not null)
        {
            Dress(Numbers.Parse(did));
        }

        if (rid is not null)
        {
            Ride(Numbers.Parse(rid));
        }

        // Comes after the ride because buying a mount makes it its group's look; a look listed
        // here then overrides that, and may be the mount just bought.
        foreach (var look in Numbers.Parse(turnid ?? ""))
        {
            var stage = Player.Get<Mount>(mount => mount.Rid == look && mount.Lv > 0);
            Use<Mounts>().Choose(stage);
        }
    }

    void Dress(int[] ids)
    {
        var costumes = Use<Costumes>();
        var career = Use<Roster>().Row(User.RoleId).Career;
        var rows = ids.Select(costumes.Row).ToList();
        // Two costumes for one part, or one id sent twice, give fewer distinct parts than rows and
        // are refused before any charge.
        Require(rows.Select(row => row.Part).Distinct().Count() == rows.Count, "A part can wear one costume at a time.");
        Require(rows.All(row => row.Career == 0 || row.Career == career), "That costume is for another career.");
        foreach (var row in rows.Where(row => Player.Find<Costume>(costume => costume.Did == row.Id) is null))
        {
            Require(row.IsSold, "That costume is not for sale.");
            var offer = Tables.Get<CostumeOffer>(offer => offer.Id == row.ShopId);
            Player.Charge($"{offer.PayType}:{offer.Price}");
            costumes.Give(row.Id);
        }

        foreach (var costume in Player.All<Costume>())
        {
            costume.Equip = ids.Contains(costume.Did) ? 1 : 0;
        }
    }

    void Ride(int[] ids)
    {
        Require(ids.Length <= 1, "The role rides one mount.");
        if (ids is [var chosen] && Player.Find<Mount>(mount => mount.Rid == chosen) is null)
        {
            Require(!World.Edition.UnlocksMounts, "Unlock that mount first.");
            Use<MountCommands>().Buy(chosen);
        }

        foreach (var mount in Player.All<Mount>())
        {
            var isRidden = ids.Contains(mount.Rid);
            // A mount just bought passes, since Buy demands IsHatch 0 and Give then starts it at
            // level 1; an owned egg is still at 0.
            Require(!isRidden || mount.Lv > 0, "That mount has not hatched yet.");
            mount.Equip = isRidden ? 1 : 0;
        }
    }
}
