namespace Tessaly.Sandbox;

/// <summary>Sets who stands in a formation and what they ride, and summons heroes from their cards.</summary>
public sealed class FormationCommands : Handler
{
    /// <summary>The places of a team, numbered from 1, in the editions that open five.</summary>
    internal const int MostPlaces = 5;

    /// <summary>The places that the ladder adds of its own, numbered from here.</summary>
    internal const int FirstReserve = 11, Reserves = 2;

    const int AlwaysOpenSlots = 3;
    const string Ladder = "positionLadder";

    static readonly Dictionary<string, Place<Hero>> Positions = new()
    {
        ["position"] = new(hero => hero.Position, (hero, slot) => hero.Position = slot),
        ["positionPig"] = new(hero => hero.PositionPig, (hero, slot) => hero.PositionPig = slot),
        ["positionMaid"] = new(hero => hero.PositionMaid, (hero, slot) => hero.PositionMaid = slot),
        [Ladder] = new(hero => hero.PositionLadder, (hero, slot) => hero.PositionLadder = slot),
    };

    static readonly Dictionary<string, Place<Mount>> Saddles = new()
    {
        ["equip"] = new(mount => mount.Equip, (mount, team) => mount.Equip = team),
        ["equipPig"] = new(mount => mount.EquipPig ? 1 : 0, (mount, team) => mount.EquipPig = team > 0),
        ["equipMaid"] = new(mount => mount.EquipMaid ? 1 : 0, (mount, team) => mount.EquipMaid = team > 0),
        ["equipLadder"] = new(mount => mount.EquipLadder ? 1 : 0, (mount, team) => mount.EquipLadder = team > 0),
        ["equipGuild"] = new(mount => mount.EquipGuild, (mount, team) => mount.EquipGuild = team),
        ["equipFs"] = new(mount => mount.EquipFs, (mount, team) => mount.EquipFs = team),
    };

    /// <summary>Each numbered parameter is a position that changes: to {"pid": id}, or to nobody.</summary>
    [Command("Formation.SetFormation")]
    void SetFormation(string keystr)
    {
        Require(Positions.TryGetValue(keystr, out var position), "There is no such formation.");
        foreach (var (slot, change) in Request.Numbered())
        {
            var hero = change.Whole("pid") is { } pid ? Use<Roster>().Owned(pid) : null;
            Require(hero is null || User.Lv >= OpeningLevel(keystr, slot), "That place is not open yet.");
            position.Fill(Player.All<Hero>(), slot, hero);
        }

        Require(position.Get(Use<Roster>().Role) is > 0 and < FirstReserve, "You cannot leave your own team.");
    }

    /// <summary>The same for the normal team, whose changes may also name the equipment that a position is to wear.</summary>
    [Command("Pet.SetFormation")]
    void SetTeam()
    {
        var outfitting = Use<Outfitting>();
        var before = Player.All<Hero>().Select(hero => hero.Position).ToList();
        SetFormation("position");
        foreach (var emptied in before.Except(Player.All<Hero>().Select(hero => hero.Position)))
        {
            outfitting.Strip(emptied);
        }

        foreach (var (slot, change) in Request.Numbered())
        {
            if (change.Has("eids"))
            {
                outfitting.Strip(slot);
                outfitting.Wear(slot, change.Text("eids"));
            }
        }
    }

    [Command("Formation.SetRideFormation")]
    void SetRideFormation(string keystr, string rid = "", int teamid = 1)
    {
        Require(Saddles.TryGetValue(keystr, out var saddle) && teamid > 0, "There is no such formation.");
        var mount = rid == "" ? null : Player.Get<Mount>(mount => $"{mount.Rid}" == rid);
        Require(mount is not { Lv: 0 }, "That mount has not hatched yet.");
        saddle.Fill(Player.All<Mount>(), teamid, mount);
    }

    [Command("Composite.SynthesisPet")]
    void Summon(int pid)
    {
        var roster = Use<Roster>();
        Require(roster.Row(pid).Lead == 0 && roster.RecordOf(pid).Lv == 0, "That hero cannot be summoned.");
        Player.Charge($"pf_{pid}:{roster.Row(pid).Need}");
        roster.Recruit(pid);
    }

    /// <summary>The player level from which a position can be filled; none for one that does not exist.</summary>
    static int? OpeningLevel(string formation, int slot)
    {
        var (levels, index) = slot >= FirstReserve && formation == Ladder
            ? (BaseInit.Values.LadderPosAdd, slot - FirstReserve)
            : (BaseInit.Values.TeamPosAdd, slot - AlwaysOpenSlots - 1);
        return slot is > 0 and <= AlwaysOpenSlots
            ? 0
            : levels.Split(',').ElementAtOrDefault(index) is { } entry ? int.Parse(entry.Split('-')[^1]) : null;
    }

    /// <summary>The field in which a record says where it stands; 0 is nowhere.</summary>
    sealed record Place<T>(Func<T, int> Get, Action<T, int> Set) where T : class
    {
        public void Fill(IEnumerable<T> all, int place, T? newcomer)
        {
            foreach (var record in all.Where(record => Get(record) == place))
            {
                Set(record, 0);
            }

            if (newcomer is not null)
            {
                Set(newcomer, place);
            }
        }
    }
}
