namespace Tessaly.Sandbox;

/// <summary>Sets gems into the slots of equipment, betters them there and takes them out again.</summary>
public sealed class GemSetting : Handler
{
    const int OneSlot = 0;

    /// <summary>A gem into a slot; one of its kind that stood there goes back to the bag.</summary>
    [Command("Gem.Mosaic")]
    void Set(int equipid, int gid, int index)
    {
        var piece = Player.Get<Equip>(equipid);
        RequireSlot(piece, index);
        Player.Charge($"g_{gid}:1");
        if (GemIn(piece, index) is not 0 and var old)
            Player.Grant($"g_{old}:1");

        Put(piece, index, gid);
    }

    /// <summary>Betters the gem in a slot: with two more like it from the bag, or by a swap for a finer one.</summary>
    public void Raise(int equipid, int gid, int index)
    {
        var piece = Player.Get<Equip>(equipid);
        RequireSlot(piece, index);
        Require(GemIn(piece, index) == gid && gid != 0, "That gem is not in that slot.");
        Put(piece, index, Use<GemCutting>().Improve(gid));
    }

    /// <param name="type">0 takes out the gem of one slot, any other value every gem of the piece.</param>
    [Command("Gem.TakeOff")]
    void TakeOff(int id, int type, int index = 0)
    {
        var piece = Player.Get<Equip>(id);
        var slots = type == OneSlot ? [index] : Enumerable.Range(0, piece.Gem.Count).ToArray();
        foreach (var slot in slots)
        {
            var gem = GemIn(piece, slot);
            Require(gem != 0 || type != OneSlot, "There is no gem there.");
            if (gem == 0)
                continue;

            Player.Grant($"g_{gem}:1");
            Put(piece, slot, 0);
        }
    }

    static int GemIn(Equip piece, int slot) => slot >= 0 && slot < piece.Gem.Count ? piece.Gem[slot] : 0;

    static void Put(Equip piece, int slot, int gid)
    {
        List<int> gems = [.. piece.Gem];
        while (gems.Count <= slot)
            gems.Add(0);

        gems[slot] = gid;
        piece.Gem = gems;
    }

    void RequireSlot(Equip piece, int index)
    {
        var quality = Tables.Get<EquipRow>(row => row.Id == piece.Eid).Quality;
        Require(index >= 0 && index < Tables.Get<SlotRow>(row => row.Quality == quality).Slot, "That slot is not open.");
    }

    [Table("base_equip_lv")]
    sealed record SlotRow(int Quality, int Slot);
}
