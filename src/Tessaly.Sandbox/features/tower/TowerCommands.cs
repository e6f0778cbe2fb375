namespace Tessaly.Sandbox;

/// <summary>
/// The tower climb. These rules are the sandbox's own:
/// <list type="bullet">
/// <item>A win clears the layer, brings its "awardShow" and opens the next one; every fifth layer is a milestone that brings
/// its interval reward and extends the sweep by five layers; a mount that a layer opens can then be bought. A cleared layer
/// is not fought again, so the last one, with none above it, ends the climb.</item>
/// <item>A fight starts with a team of at least three different heroes of the player's own, one to a place, at the first three
/// places, or in the edition of five-place teams also at the fourth and fifth once the levels of "teamPosAdd" open them.</item>
/// <item>A hero's health carries over between fights; a hero at 0 is fallen. Each day a hero may be healed three times and
/// revived twice, and a mount revived once, at the prices of "base_tower".</item>
/// <item>One sweep a day, which brings the "sweep" awards of every layer it covers. The weekly reset hands out the chests of
/// the ranking tier that the player's place falls in, to be claimed until the next one.</item>
/// <item>The ranking is the player among the townsfolk, whose highest layers follow from their ids, up to the last layer.</item>
/// </list>
/// </summary>
public sealed class TowerCommands : Handler
{
    /// <summary>The most places that a team of the tower has, numbered from 1, in the editions that open five.</summary>
    internal const int MostPlaces = 5;

    const int Week = 7 * 24 * 3600, RankRefresh = 300, Milestone = 5, SmallestTeam = 3, AlwaysOpenPlaces = 3;
    const int HealPrice = 1, RevivePrice = 2, MountRevivePrice = 3;
    const int DailyHeals = 3, DailyRevivals = 2, DailyMountRevivals = 1, FullHealth = 100;

    TowerStanding Standing => Player.One<TowerStanding>();
    OpenTowerFight Fight => Player.One<OpenTowerFight>();

    // After the heroes and mounts exist.
    protected override int Order => 100;

    protected internal override void StartNewcomer()
    {
        OpenLayer(1);
        Refill();
        Standing.WeekEnd = NextWeek();
    }

    protected internal override void StartVeteran()
    {
        for (var layer = 1; layer <= Standing.Layer; layer++)
            (Player.Find<TowerLayer>(record => record.Layer == layer) ?? OpenLayer(layer)).IsPass = true;
        OpenLayer(Standing.Layer + 1);
        Player.One<TowerDifficulty>().Mlv = Player.One<TowerDifficulty>().Lv = User.Lv / 10;
        if (Player.Find<Hero>(hero => hero.Pid == User.RoleId) is { } role)
            role.PositionTower = 1;
        Refill();
    }

    protected internal override void OnNewDay()
    {
        Refill();
        Standing.Num = 1;
    }

    [Command("Tower.Open")]
    void Open()
    {
        Reply["awardTime"] = Standing.WeekEnd;
        Reply["refreshTime"] = Now + RankRefresh;
        var friends = Player.One<SocialState>().Fids;
        var ranking = Ranking();

        // The tower opens on the player's place as it stands now, which its rank line shows until the next refresh.
        Standing.Rank = ranking.FindIndex(entry => entry.Uid == Player.Uid) + 1;
        Reply["friendlist"] = ranking.Where(entry => friends.Contains(entry.Uid))
            .Select(entry => new Dictionary<string, object> { ["name"] = entry.Name, ["roleId"] = $"{entry.Pid}", ["layer"] = $"{entry.MaxLayer}" })
            .ToList();
    }

    [Command("Tower.ResetAward")]
    void ResetAward()
    {
        if (Now >= Standing.WeekEnd)
        {
            var place = Ranking().FindIndex(entry => entry.Uid == Player.Uid) + 1;
            Standing.Box = Tables.All<RankTier>().FirstOrDefault(tier => tier.MinRank <= place && place <= tier.MaxRank)?.Id ?? 0;
            Standing.IsGet = false;
            Standing.WeekEnd = NextWeek();
        }

        Reply["awardTime"] = Standing.WeekEnd;
    }

    [Command("Tower.RefreshRank")]
    void RefreshRank()
    {
        var ranking = Ranking();
        Standing.Rank = ranking.FindIndex(entry => entry.Uid == Player.Uid) + 1;

        // The place goes with the ranking even when it has not moved, as the answer that told it last may not have come.
        Player.Resend<TowerStanding>();
        Reply["towerlist"] = ranking.Select((entry, index) => new Dictionary<string, object>
        {
            ["rank"] = index + 1,
            ["maxLayer"] = entry.MaxLayer,
            ["fight"] = entry.Fight,
            ["name"] = entry.Name,
            ["lv"] = entry.Lv,
        }).ToList();
        Reply["refreshTime"] = Now + RankRefresh;
    }

    [Command("Tower.ShowPass")]
    void ShowPass()
    {
        Standing.IsPass = false;
        Reply["ok"] = 1;
    }

    [Command("Tower.Raids")]
    void Raids()
    {
        Require(Standing.Num > 0, "You have swept the tower today.");
        Require(Standing.Oldpart > 0, "Reach a milestone first.");
        Standing.Num--;
        var awards = Tables.All<LayerRow>().Where(row => row.Layer <= Standing.Oldpart * Milestone).Select(row => row.Sweep)
            .Where(award => award != "");
        var text = string.Join(',', Award.ParseList(string.Join(',', awards)));
        Player.Grant(text);
        Reply["boxaward"] = text;
    }

    [Command("Tower.StartFight")]
    void Start(int towerid)
    {
        var layer = Current;
        Require(layer.Towerid == towerid, "That is not the layer you stand on.");

        // The current layer is passed only once the last one has been won: there is none above it to climb.
        Require(!layer.IsPass, "You have conquered every floor of the tower.");
        var team = Team();
        Require(team.Count >= SmallestTeam, "The tower needs a team of at least three.");
        foreach (var hero in Player.All<Hero>())
            hero.PositionTower = team.GetValueOrDefault(hero.Pid);
        var rideid = Request.Whole("rideid") ?? 0;
        foreach (var mount in Player.All<Mount>())
            mount.EquipTower = mount.Rid == rideid;
        Require(rideid == 0 || Player.Find<Mount>(mount => mount.Rid == rideid) is { IsUsed: false }, "That mount has served already.");

        Fight.Towerid = towerid;
        Player.Resend<TowerLayer>();
        Reply["ok"] = 1;
    }

    [Command("Tower.EndFight")]
    void End(bool isWin, int towerid, string fightPro = "", int rideid = 0, int realLost = 0)
    {
        Require(Fight.Towerid == towerid, "That fight is over.");
        Fight.Towerid = 0;
        Use<FightReports>().Book(realLost);
        foreach (var (pid, share) in Request.Wholes("pid").Zip(Request.Decimals("blood")))
        {
            if (pid is not > 0 || Player.Find<Hero>(hero => hero.Pid == pid) is not { } hero)
                continue;
            hero.Blood = share is not > 0 ? 0 : (int)Math.Clamp(Math.Ceiling(share.Value * FullHealth), 1, FullHealth);
        }

        if (Player.Find<Mount>(mount => mount.Rid == rideid) is { } used)
            used.IsUsed = true;

        var layer = Current;
        if (!isWin)
        {
            layer.FightPro = fightPro;
            return;
        }

        // A layer's spoils and milestone come with its first win only.
        if (layer.IsPass)
            return;

        var row = Tables.Get<LayerRow>(each => each.Id == towerid);
        (layer.IsPass, layer.FightPro) = (true, "");
        (Standing.Layer, Standing.MaxLayer) = (row.Layer, Math.Max(Standing.MaxLayer, row.Layer));
        Standing.Passlayer = Math.Max(Standing.Passlayer, row.Layer);
        if (row.Layer % Milestone == 0)
        {
            Standing.IsPass = true;
            Standing.Part = Standing.Oldpart = row.Layer / Milestone;
            Player.Grant(row.IntervalAward);
        }

        if (Tables.Find<LayerRow>(each => each.Layer == row.Layer + 1) is not null)
            OpenLayer(row.Layer + 1);
        Use<FightReports>().Reward([row.AwardShow]);
    }

    [Command("Z_Tower.EndFight")]
    void EndDemonstration() => Reply["ok"] = 1;

    [Command("Tower.AddPetBlood")]
    void Heal(int pid)
    {
        var hero = Player.Get<Hero>(each => each.Pid == pid);
        Require(hero.Blood is > 0 and < FullHealth, "That hero needs no healing.");
        Require(hero.AddBloodNum > 0, "No more healing for that hero today.");
        Player.Charge($"spar:{Price(HealPrice)}");
        (hero.Blood, hero.AddBloodNum) = (FullHealth, hero.AddBloodNum - 1);
    }

    [Command("Tower.RivivalPet")]
    void Revive(int pid)
    {
        var hero = Player.Get<Hero>(each => each.Pid == pid);
        Require(hero.Blood == 0, "That hero has not fallen.");
        Require(hero.Revival > 0, "No more revivals for that hero today.");
        Player.Charge($"spar:{Price(RevivePrice)}");
        (hero.Blood, hero.Revival) = (FullHealth, hero.Revival - 1);
    }

    [Command("Tower.RivivalRide")]
    void ReviveMount(int rid)
    {
        var mount = Player.Get<Mount>(each => each.Rid == rid);
        Require(mount.IsUsed, "That mount is ready.");
        Require(mount.Revival > 0, "No more revivals for that mount today.");
        Player.Charge($"spar:{Price(MountRevivePrice)}");
        (mount.IsUsed, mount.Revival) = (false, mount.Revival - 1);
    }

    [Command("Tower.GetAward")]
    void GetAward()
    {
        Require(Standing.Box > 0 && !Standing.IsGet, "There are no chests to claim.");
        var tier = Tables.Get<RankTier>(each => each.Id == Standing.Box);
        var chests = Enumerable.Repeat(tier.Award, Math.Max(1, tier.Box));
        var text = string.Join(',', chests.SelectMany(award => award.Split(',', StringSplitOptions.RemoveEmptyEntries)));
        Player.Grant(text);
        Standing.IsGet = true;
        Reply["boxaward"] = text;
    }

    /// <summary>
    /// The place of each hero whom the request puts into the team, by the hero's id: each numbered parameter is a place, to
    /// {"pid": id}. A team is different heroes of the player's own, standing, one to a place, at places that it has open.
    /// </summary>
    Dictionary<int, int> Team()
    {
        var roster = Use<Roster>();
        Dictionary<int, int> places = [];
        foreach (var (place, member) in Request.Numbered())
        {
            Require(IsOpen(place), "That place is not open yet.");
            Require(!places.ContainsValue(place), "Only one hero can stand in a place.");
            var pid = member.Whole("pid") ?? 0;
            var hero = roster.Owned(pid);
            Require(!places.ContainsKey(pid), "A hero can stand in one place only.");
            Require(hero.Blood > 0, "A fallen hero cannot climb.");
            places[pid] = place;
        }

        return places;
    }

    /// <summary>The first three places are always open; the edition's fourth and fifth at the levels of the global settings.</summary>
    bool IsOpen(int place) => place is > 0 and <= AlwaysOpenPlaces
        || (World.Edition.HasFivePlaceTeams && place <= MostPlaces && User.Lv >= OpeningLevel(place));

    /// <summary>
    /// The level that opens a place past the first three, in the list of the global settings; past the list, as the
    /// formation reads it, no level is needed.
    /// </summary>
    static int OpeningLevel(int place) =>
        int.TryParse(BaseInit.Values.TeamPosAdd.Split(',').ElementAtOrDefault(place - AlwaysOpenPlaces - 1), out var level) ? level : 0;

    TowerLayer Current => Player.All<TowerLayer>().MaxBy(record => record.Layer) ?? throw new Refusal("The tower is not open yet.");

    TowerLayer OpenLayer(int layer)
    {
        var row = Tables.Get<LayerRow>(each => each.Layer == layer);
        return Player.Find<TowerLayer>(record => record.Layer == layer) ?? Player.Add(new TowerLayer { Towerid = row.Id, Layer = layer });
    }

    void Refill()
    {
        foreach (var hero in Player.All<Hero>())
            (hero.AddBloodNum, hero.Revival) = (DailyHeals, DailyRevivals);
        foreach (var mount in Player.All<Mount>())
            mount.Revival = DailyMountRevivals;
    }

    int Price(int id) => Tables.Get<TowerPrice>(row => row.Id == id).Price;

    long NextWeek() => Now + Week - (Now % Week);

    /// <summary>
    /// The player among the townsfolk, highest layer first, then the stronger. No townsman stands above the tower's last
    /// layer, which a player who has conquered them all shares with the strongest of them.
    /// </summary>
    List<(int Uid, string Name, int Pid, int Lv, int Fight, int MaxLayer)> Ranking()
    {
        var top = Tables.All<LayerRow>().Max(row => row.Layer);
        var bots = new Neighbours(World, Request.Language).Bots
            .Select(bot => (bot.Uid, bot.Name, bot.Pid, bot.Lv, bot.Fight, MaxLayer: Math.Min(top, 1 + (bot.Uid * 7 % 29))));
        return [.. bots.Append((Player.Uid, User.Name, User.RoleId, User.Lv, User.Fight, Standing.MaxLayer))
            .OrderByDescending(entry => entry.MaxLayer).ThenByDescending(entry => entry.Fight)];
    }

    [Table("base_copyActivity_tower")]
    sealed record LayerRow(int Id, int Layer, string AwardShow, string Sweep, string IntervalAward);

    [Table("base_tower")]
    sealed record TowerPrice(int Id, int Price);

    [Table("base_tower_ranking")]
    sealed record RankTier(int Id, int MinRank, int MaxRank, int Box, string Award);
}
