namespace Tessaly.Sandbox;

/// <summary>Buys, levels, grows and hatches mounts.</summary>
public sealed class MountCommands : Handler
{
    const string GrowthStone = "i_1011";

    Mounts Mounts => Use<Mounts>();

    /// <summary>
    /// Sells a stage for its price; where mounts are unlocked, for its price and its items. A stage behind the tower asks for
    /// its layer to be passed.
    /// </summary>
    [Command("Ride.Buy")]
    public void Buy(int rid)
    {
        var stage = Mounts.Row(rid);
        Require(Player.Find<Mount>(mount => mount.Rid == rid) is null, "You have that mount already.");
        Require(stage.IsSold && stage.ShopId > 0, "That mount is not for sale.");
        Require(stage.Tower == -1 || Player.One<TowerStanding>().Passlayer >= stage.Tower, "Climb the tower further first.");
        Player.Charge(stage.Price);
        if (World.Edition.UnlocksMounts && stage.Cost != "")
        {
            Player.Charge(stage.Cost);
        }

        Mounts.Give(rid);
    }

    [Command("Ride.LvUp")]
    void LevelUp(int rid)
    {
        var mount = Player.Get<Mount>(held => held.Rid == rid && held.Lv > 0);
        var stage = Mounts.Row(rid);
        Require(mount.Lv < stage.LvMax, "That mount is at its top level.");
        var next = mount.Lv + 1;
        Player.Charge($"gold:{LevelCost(stage.Coin, next)},food:{LevelCost(stage.Food, next)}");
        mount.Lv = next;
    }

    /// <summary>Grows a stage at its top level into the next, which starts at level 1, takes over its ride and is its look.</summary>
    [Command("Ride.GrowUp")]
    void GrowUp(int rid)
    {
        var mount = Player.Get<Mount>(held => held.Rid == rid && held.Lv > 0);
        var stage = Mounts.Row(rid);
        Require(mount.Lv == stage.LvMax, "A mount grows at its top level.");
        Require(stage.NextId != 0 && Player.Find<Mount>(held => held.Rid == stage.NextId) is null, "That mount is fully grown.");
        Player.Charge(World.Edition.GrowsMountsByMaterials ? stage.EvoCost : $"{GrowthStone}:{stage.Stone}");
        var grown = Mounts.Give(stage.NextId);
        (grown.Equip, mount.Equip) = (mount.Equip, 0);
        (grown.EquipPig, grown.EquipMaid, grown.EquipLadder) = (mount.EquipPig, mount.EquipMaid, mount.EquipLadder);
        (mount.EquipPig, mount.EquipMaid, mount.EquipLadder) = (false, false, false);
    }

    /// <summary>Finishes the listed eggs whose time has run out; the others wait.</summary>
    [Command("Ride.hatchEnd")]
    void HatchEnd(string rid)
    {
        foreach (var id in Numbers.Parse(rid))
        {
            if (Player.Find<Mount>(mount => mount.Rid == id && mount.IsEgg && mount.HatchTime <= Now) is { } egg)
            {
                egg.Lv = 1;
            }
        }
    }

    /// <summary>The gold or food that level <paramref name="lv"/> takes, worked out in single precision as the client does.</summary>
    public static int LevelCost(float factor, int lv) => (int)((MathF.Pow(lv, (factor * 0.15f) + 3.5f) + (lv * 999)) * factor);
}
