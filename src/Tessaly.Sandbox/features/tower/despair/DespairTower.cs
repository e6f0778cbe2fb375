namespace Tessaly.Sandbox;

/// <summary>An open layer of the despair tower, with the team saved for it.</summary>
[ReplyKey("user_copyactivity_despair")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record DespairLayer : ListRecord
{
    public int Cid { get; set; }
    public int Chapter { get; set; }
    [JsonPropertyName("ispass")] public bool IsPass { get; set; }

    /// <summary>The challenges left today.</summary>
    public int Num { get; set; }

    /// <summary>"owner_hero_lead" for positions 1, 2 and 3, "0" for an empty one.</summary>
    public string Formation { get; set; } = DespairTower.NoTeam;

    /// <summary>The team's mount; -1 leaves it to the mounts' own flags, 0 is none.</summary>
    public int Rid { get; set; } = -1;
}

/// <summary>The despair fight that the player is in.</summary>
public sealed record OpenDespairFight : SoleRecord
{
    /// <summary>0 between fights.</summary>
    public int Cid { get; set; }

    public int Token { get; set; }
}

/// <summary>What a player's lent hero has earned from guild mates' despair fights since the player last looked.</summary>
public sealed record LentHeroEarnings : SoleRecord
{
    public int Hires { get; set; }
}

/// <summary>
/// The despair tower. These rules are the sandbox's own:
/// <list type="bullet">
/// <item>The first layer is open from the start. A win clears the layer, brings its first or later awards and opens the next
/// one, the first of the next chapter after a chapter's last; a newly opened layer starts with the team that won.</item>
/// <item>Each layer has "num" challenges a day, the first "free" of them free; the next costs "cost", every later one
/// "cost1". A challenge is spent when the fight starts.</item>
/// <item>A lost fight erodes the player's own heroes of the team. An eroded hero cannot join a team until it is purified,
/// for the "purify" cost of the initial data, at most "purifynum" times a hero.</item>
/// <item>A team may hire one hero that a guild mate lends. Hiring takes one of the day's hires of the player's own lending
/// post, and each member's hero once a day; so a player who lends no hero hires none. Each hire earns the lender
/// <see cref="HireFee"/>, collected the next time the lender enters the tower.</item>
/// </list>
/// </summary>
public sealed class DespairTower : Handler
{
    public const string NoTeam = "0,0,0";
    const string HireFee = "gold:2000";
    const int Places = 3, VeteranCleared = 3;

    OpenDespairFight Fight => Player.One<OpenDespairFight>();

    // After the heroes and mounts exist.
    protected override int Order => 100;

    protected internal override void StartNewcomer() => Open(Rows()[0], NoTeam, -1);

    protected internal override void StartVeteran()
    {
        var rows = Rows();
        var role = $"{Player.Uid}_{User.RoleId}_1,0,0";
        for (var i = 0; i <= VeteranCleared; i++)
            (Player.Find<DespairLayer>(layer => layer.Cid == rows[i].Id) ?? Open(rows[i], role, -1)).IsPass = i < VeteranCleared;

        if (Player.All<Hero>().Where(hero => hero.Lv > 0 && hero.Pid != User.RoleId).MinBy(hero => hero.Lv) is { } weakest)
            weakest.Iserode = true;
    }

    protected internal override void OnNewDay()
    {
        foreach (var layer in Player.All<DespairLayer>())
            layer.Num = Row(layer.Cid).Num;
        foreach (var post in Player.All<Mercenary>())
            (post.Usenum, post.Mercuid) = (1, []);
    }

    /// <summary>Hands the player what the lent hero has earned since the last visit.</summary>
    public void PayLender()
    {
        var earnings = Player.One<LentHeroEarnings>();
        if (earnings.Hires == 0)
            return;

        var award = string.Join(',', Award.ParseList(string.Join(',', Enumerable.Repeat(HireFee, earnings.Hires))));
        Player.Grant(award);
        Reply["addWards"] = award;
        Reply["info"] = Say(earnings.Hires == 1
            ? "Guild mates hired your lent hero once in the Land of Despair."
            : $"Guild mates hired your lent hero {earnings.Hires} times in the Land of Despair.");
        earnings.Hires = 0;
    }

    [Command("Despair.setFormation")]
    void SetFormation(int cid, string formation, int rid = 0)
    {
        var layer = Reached(cid);
        var sent = formation.Split(',');
        Require(sent.Length == Places, "A team has three places.");

        // The client lists the last place first.
        var places = sent.Reverse().ToArray();
        var team = Members(places);
        Require(team.Count > 0, "Put a hero into the team.");
        Require(team.DistinctBy(member => (member.Owner, member.Pid)).Count() == team.Count, "A hero can stand in one place only.");
        Require(team.Count(member => member.Owner != Player.Uid) <= 1, "A team may hire one lent hero only.");
        foreach (var member in team)
        {
            if (member.Owner == Player.Uid)
                Require(!Player.Get<Hero>(hero => hero.Pid == member.Pid && hero.Lv > 0).Iserode, "Purify an eroded hero first.");
            else
                Require(LentBy(member.Owner, member.Pid) is not null, "That hero is not lent to your guild.");
        }

        Require(rid == 0 || Player.Find<Mount>(mount => mount.Rid == rid) is not null, "You have no such mount.");
        (layer.Formation, layer.Rid) = (string.Join(',', places), rid);
        foreach (var mount in Player.All<Mount>())
            mount.Equipdesp = mount.Rid == rid;
    }

    [Command("Despair.startFight")]
    void Start(int cid)
    {
        var layer = Reached(cid);
        var row = Row(cid);
        Require(Fight.Cid == 0 || Fight.Cid == cid, "Finish the other fight first.");
        Require(layer.Num > 0, "No challenges are left on this layer today.");
        var team = Members(layer.Formation.Split(','));
        Require(team.Count > 0, "Set a team first.");

        var used = row.Num - layer.Num;
        if (used >= row.Free)
            Player.Charge(used == row.Free ? row.Cost : row.Cost1);

        if (team.Find(member => member.Owner != Player.Uid) is { } hired)
            Reply["player"] = Hire(hired);

        layer.Num--;
        User.Despairid = cid;
        Fight.Cid = cid;
        Reply["FT"] = $"{Fight.Token = World.DiceOf(Player.Uid, cid, row.Num - layer.Num).Next(1, int.MaxValue)}";
    }

    [Command("Despair.endFight")]
    void End(int cid, int FT, int win, int realLost = 0)
    {
        Require(Fight.Cid == cid && Fight.Token == FT, "That fight is over.");
        Fight.Cid = 0;
        Use<FightReports>().Book(realLost);
        var layer = Reached(cid);
        var row = Row(cid);
        if (win != 1)
        {
            foreach (var member in Members(layer.Formation.Split(',')).Where(member => member.Owner == Player.Uid))
                Player.Get<Hero>(hero => hero.Pid == member.Pid).Iserode = true;
            return;
        }

        var isFirst = !layer.IsPass;
        layer.IsPass = true;
        var rows = Rows();
        if (rows.IndexOf(row) + 1 is var next && next < rows.Count && Player.Find<DespairLayer>(each => each.Cid == rows[next].Id) is null)
            Open(rows[next], layer.Formation, layer.Rid);

        Use<FightReports>().Reward([isFirst ? row.FirstAwardShow : row.AwardShow]);
    }

    [Command("Despair.purifyHero")]
    void Purify(int pid)
    {
        var hero = Player.Get<Hero>(each => each.Pid == pid && each.Lv > 0);
        Require(hero.Iserode, "That hero is not eroded.");
        Require(hero.Purifynum < BaseInit.Values.Purifynum, "That hero cannot be purified again.");
        Player.Charge(BaseInit.Values.Purify);
        (hero.Iserode, hero.Purifynum) = (false, hero.Purifynum + 1);
    }

    /// <summary>Takes one of the day's hires for a guild mate's hero, and the fight data of that hero.</summary>
    Dictionary<string, object> Hire(Member member)
    {
        var post = Player.Find<Mercenary>(_ => true);
        Require(post is { Usenum: > 0 }, "You have no hires left today.");
        Require(!post.Mercuid.Contains(member.Owner), "You have hired that member's hero today.");
        var lent = LentBy(member.Owner, member.Pid);
        Require(lent is not null, "That hero is not lent to your guild any more.");
        post.Usenum--;
        post.Mercuid.Add(member.Owner);
        lent.Num++;

        var lender = World.Player(member.Owner);
        lender.One<LentHeroEarnings>().Hires++;
        var hero = lender.Find<Hero>(each => each.Pid == member.Pid)
            ?? new Hero { Pid = member.Pid, Lv = lent.Lv, Grow = lent.Grow, Skill = "1,1,1" };
        return new()
        {
            ["pid"] = member.Owner,
            ["name"] = NameOf(member.Owner, lent.Name),
            ["fight"] = lent.Fight,
            ["pets"] = new[] { hero with { Uid = member.Owner } },
        };
    }

    /// <summary>The hero that a guild mate lends, if it is that one.</summary>
    Mercenary? LentBy(int owner, int pid)
    {
        if (owner == Player.Uid || User.Gid == 0 || !Use<Guilds>().RequireOwn().Members.Contains(owner))
            return null;

        return World.Player(owner).Find<Mercenary>(row => row.Gid == User.Gid && row.Pid == pid);
    }

    /// <summary>The team of a formation text, position 1 first.</summary>
    static List<Member> Members(IEnumerable<string> places) =>
    [
        .. places.Select(place => place.Split('_')).Where(parts => parts.Length == 3)
            .Select(parts => new Member(WholeNumber(parts[0]), WholeNumber(parts[1]), parts[2] == "1")),
    ];

    DespairLayer Reached(int cid) =>
        Player.Find<DespairLayer>(layer => layer.Cid == cid) ?? throw new Refusal("That layer is not open yet.");

    DespairLayer Open(DespairRow row, string formation, int rid) =>
        Player.Add(new DespairLayer { Cid = row.Id, Chapter = row.Part, Num = row.Num, Formation = formation, Rid = rid });

    /// <summary>Every layer, chapter by chapter and upwards.</summary>
    List<DespairRow> Rows() => [.. Tables.All<DespairRow>().OrderBy(row => row.Part).ThenBy(row => row.Layer)];

    DespairRow Row(int cid) => Tables.Get<DespairRow>(row => row.Id == cid);

    sealed record Member(int Owner, int Pid, bool IsLead);

    [Table("base_copyactivity_despair")]
    sealed record DespairRow(int Id, int Part, int Layer, int Num, int Free, string Cost, string Cost1, string FirstAwardShow, string AwardShow);
}
