namespace Tessaly.Client.Features.Tower;

/// <summary>A candidate for the despair tower: one of the player's heroes, or one that a guild mate has lent.</summary>
public sealed class TowerDPetVO : HeroCandidate
{
    public TowerDPetVO(User_pet hero, FormationDespairVo? saved) : base(hero) =>
        (Position, isLead) = (saved?.pos ?? 0, saved?.leader ?? false);

    public TowerDPetVO(User_guild_mercenary row, FormationDespairVo? saved)
        : this(new User_pet { TowerDPetId = $"{row.uid}_{row.pid}", pid = row.pid, grow = row.grow, lv = row.lv }, saved) =>
        soldiers = row;

    public User_guild_mercenary? soldiers { get; }
    public bool isSoldiers => soldiers is not null;
    public int positionDespair { get => Position; set => Position = value; }
    public bool isLead { get; set; }

    /// <summary>Tells every candidate from the others. It is not a number.</summary>
    public string Key => isSoldiers ? pvo.TowerDPetId : $"{pvo.id}";

    internal string FormationEntry => $"{soldiers?.uid ?? pvo.uid}_{pvo.pid}_{(isLead ? 1 : 0)}";
}

/// <summary>A mount as a candidate for the despair tower.</summary>
public sealed class TowerDRideVO(User_ride mount, bool isChosen) : MountCandidate(mount, isChosen)
{
    public bool positionDespair { get => IsChosen; set => IsChosen = value; }
}
