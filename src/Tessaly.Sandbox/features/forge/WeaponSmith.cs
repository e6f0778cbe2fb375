namespace Tessaly.Sandbox;

/// <summary>Hero weapons: wearing them, their gems, appraisal, strengthening, washing and taking them apart.</summary>
public sealed class WeaponSmith : Handler
{
    const int AnyHero = -1, AnyGemType = 0;
    const string NoWash = "-1";

    /// <summary>Puts a weapon on a hero; the one that the hero wore goes back to the bag.</summary>
    /// <param name="eid">The weapon's record id.</param>
    [Command("EquipPet.equip")]
    void Equip(string eid, int pid)
    {
        var weapon = Owned(eid);
        Require(weapon.Position < 1, "Take that weapon off its hero first.");
        var hero = Use<Roster>().Owned(pid);
        var kind = KindOf(weapon);
        Require(kind.Petid == AnyHero ? HeroRowOf(pid).Career == kind.Career : kind.Petid == pid, "That hero cannot wield it.");
        if (Player.Find<HeroWeapon>(worn => worn.Position == hero.Pid) is { } previous)
            previous.Position = 0;

        weapon.Position = hero.Pid;
    }

    [Command("EquipPet.equip_drop")]
    void TakeOff(string eid)
    {
        var weapon = Owned(eid);
        Require(weapon.Position > 0, "Nobody wields that weapon.");
        weapon.Position = 0;
    }

    /// <summary>Sets a gem into a hole; a gem that stood there goes back to the bag.</summary>
    [Command("EquipPet.gem")]
    void SetGem(int eid, int gid, int hid)
    {
        var weapon = Player.Get<HeroWeapon>(eid);
        var hole = OpenHole(weapon, hid);
        var gem = Tables.Get<GemRow>(row => row.Id == gid);
        Require(hole.Gemtype.Split(',').Select(int.Parse).Any(type => type is AnyGemType || type == gem.Type),
            "That gem does not fit this hole.");
        Player.Charge($"g_{gid}:1");
        if (weapon.Gem[hid] is not 0 and var old)
            Player.Grant($"g_{old}:1");

        weapon.Gem = Replaced(weapon.Gem, hid, gid);
    }

    [Command("EquipPet.gem_drop")]
    void TakeGem(int eid, int hid)
    {
        var weapon = Player.Get<HeroWeapon>(eid);
        OpenHole(weapon, hid);
        Require(weapon.Gem[hid] != 0, "There is no gem in that hole.");
        Player.Grant($"g_{weapon.Gem[hid]}:1");
        weapon.Gem = Replaced(weapon.Gem, hid, 0);
    }

    /// <summary>Unwraps a wrapped weapon into a weapon of its career, of a kind and with holes that the dice choose.</summary>
    [Command("EquipPet.appraisal")]
    void Appraise(int iid)
    {
        var career = int.Parse(Tables.Get<ItemRow>(row => row.Id == iid).Option("career") ?? "0");
        Player.Charge($"{BaseInit.Values.EquipPetAppraisal},i_{iid}:1");
        MakeOf(career);
    }

    /// <summary>Wraps an unworn, unstrengthened weapon again and unwraps it anew: a new record in place of the old one.</summary>
    [Command("EquipPet.appraisal_reset")]
    void Reappraise(int eid)
    {
        var weapon = Player.Get<HeroWeapon>(eid);
        Require(weapon.Position < 1 && weapon.Lv == 0, "Only a fresh weapon that nobody wields can be appraised again.");
        Player.Charge(BaseInit.Values.EquipPetAppraisal);
        ReturnGems(weapon);
        Player.Remove(weapon);
        MakeOf(KindOf(weapon).Career);
    }

    /// <summary>Takes weapons apart for what their quality and level give back, and the gems in them.</summary>
    /// <param name="eid">Record ids, separated by ",".</param>
    [Command("EquipPet.equip_resolve")]
    void Resolve(string eid)
    {
        List<string> returned = [];
        foreach (var id in eid.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Distinct())
        {
            var weapon = Owned(id);
            Require(weapon.Position < 1, "Take that weapon off its hero first.");
            var row = Tables.Get<ResolveRow>(row => row.Quality == KindOf(weapon).Quality && row.Lv == weapon.Lv);
            Player.Charge(row.Cost);
            returned.Add(row.Back);
            returned.AddRange(weapon.Gem.Where(gem => gem != 0).Select(gem => $"g_{gem}:1"));
            Player.Remove(weapon);
        }

        var awards = string.Join(',', Award.ParseList(string.Join(',', returned))
            .GroupBy(award => (award.Word, award.Id, award.Extra))
            .Select(same => same.First() with { Count = same.Sum(award => award.Count) }));
        Player.Grant(awards);
        Reply["addWards"] = awards;
    }

    /// <summary>Raises a weapon by a level for the cost of its present one. Holes still without a kind get one.</summary>
    [Command("EquipPet.equip_strengthen")]
    void Strengthen(int eid)
    {
        var weapon = Player.Get<HeroWeapon>(eid);
        var level = LevelOf(weapon, weapon.Lv);
        Require(Tables.All<WeaponLevel>().Any(row => row.Eid == weapon.Eid && row.Lv == weapon.Lv + 1), "That weapon is at its best.");
        Player.Charge(level.Cost);
        weapon.Lv++;
        if (weapon.GemHole.Contains(0))
            weapon.GemHole = [.. weapon.GemHole.Select(kind => kind == 0 ? DrawHole() : kind)];
    }

    /// <summary>Rolls the attribute of one reached wash level anew.</summary>
    /// <param name="spec">The level less one.</param>
    [Command("EquipPet.equip_specRefresh")]
    void Wash(int eid, int spec)
    {
        var weapon = Player.Get<HeroWeapon>(eid);
        Require(spec >= 0 && spec < weapon.Property.Count && spec < weapon.Lv, "That level has not been reached.");
        Require(weapon.Property[spec] != NoWash, "That level opens a skill, which cannot be washed.");
        Player.Charge(BaseInit.Values.EquipPetSepcRefresh);
        List<string> washed = [.. weapon.Property];
        washed[spec] = RollWash();
        weapon.Property = washed;
    }

    HeroWeapon Owned(string id) => Player.Get<HeroWeapon>(int.TryParse(id, out var record) ? record : 0);

    HeroWeaponRow KindOf(HeroWeapon weapon) => Tables.Get<HeroWeaponRow>(row => row.Id == weapon.Eid);

    HeroRow HeroRowOf(int pid) => Tables.Get<HeroRow>(row => row.Id == pid);

    WeaponLevel LevelOf(HeroWeapon weapon, int lv) => Tables.Get<WeaponLevel>(row => row.Eid == weapon.Eid && row.Lv == lv);

    HoleRow OpenHole(HeroWeapon weapon, int hid)
    {
        Require(hid >= 0 && hid < KindOf(weapon).GemNum && hid < weapon.Gem.Count, "That weapon has no such hole.");
        var kind = weapon.GemHole.ElementAtOrDefault(hid);
        Require(kind != 0, "That hole has not opened yet.");
        return Tables.Get<HoleRow>(row => row.Id == kind);
    }

    void MakeOf(int career)
    {
        var kinds = Tables.All<HeroWeaponRow>().Where(row => row.Career == career && row.IsShow == 1).ToList();
        Require(kinds.Count > 0, "Nothing of that career can be unwrapped.");
        var kind = kinds[Dice.Next(kinds.Count)];
        Use<HeroWeapons>().Make(kind.Id, [.. Enumerable.Range(0, kind.GemNum).Select(_ => DrawHole())]);
    }

    int DrawHole()
    {
        var holes = Tables.All<HoleRow>();
        return holes[Dice.Next(holes.Count)].Id;
    }

    /// <summary>An attribute by the weights of the wash table, anywhere between its bounds.</summary>
    string RollWash()
    {
        var rows = Tables.All<WashRow>();
        var pick = Dice.Next(rows.Sum(row => row.Rate));
        var row = rows.First(row => (pick -= row.Rate) < 0);
        var value = row.Min + (row.Max - row.Min) * Dice.NextDouble();
        var shown = row.Max >= 1 ? Math.Round(value) : Math.Round(value, 3);
        return new JsonObject { [row.Property] = shown }.ToJsonString();
    }

    void ReturnGems(HeroWeapon weapon)
    {
        foreach (var gem in weapon.Gem.Where(gem => gem != 0))
            Player.Grant($"g_{gem}:1");
    }

    static List<int> Replaced(List<int> list, int index, int value)
    {
        List<int> changed = [.. list];
        changed[index] = value;
        return changed;
    }

    [Table("base_equippet_upgrade")]
    sealed record WeaponLevel(int Eid, int Lv, string Cost);

    [Table("base_equippet_hole")]
    sealed record HoleRow(int Id, string Gemtype);

    [Table("base_equippet_resolve")]
    sealed record ResolveRow(int Quality, int Lv, string Cost, string Back);

    [Table("base_equippet_refresh")]
    sealed record WashRow(string Property, double Min, double Max, int Rate);
}
