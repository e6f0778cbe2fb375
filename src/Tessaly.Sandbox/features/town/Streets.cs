namespace Tessaly.Sandbox;

/// <summary>Who is out in which room: players, and the strollers who keep them company.</summary>
sealed class Streets
{
    [Cap(Limits.Players)] public OrderedDictionary<int, Walker> Players { get; } = [];

    /// <summary>Each player's latest move that came faster than the player's pace, which the room has not been told of yet.</summary>
    [Cap(Limits.Players)] public OrderedDictionary<int, Walker> Held { get; } = [];

    /// <summary>Their uids lie below those of all players. Each wears a look of the main role that the friend screens show for them.</summary>
    public Stroller[] Strollers { get; } = Townsfolk();

    [NamesOurOwn]
    static Stroller[] Townsfolk() =>
    [
        new(new(1, 1, Stroller.Ground(-4.4f, -14), 5, PlayerName.OurOwn("Juniper"), 23)),
        new(new(2, 1, Stroller.Ground(-8, -12), 1, PlayerName.OurOwn("Hazelnut"), 9) { Ride = "201" }),
        new(new(3, 2, Stroller.Ground(-9, -14), 4, PlayerName.OurOwn("Saffron"), 34)),
        new(new(4, 2, Stroller.Ground(-11, -15.5f), 3, PlayerName.OurOwn("Dunewalker"), 47) { Ride = "102" }),
        new(new(5, 3, Stroller.Ground(-9, -15), 6, PlayerName.OurOwn("Icicle"), 58)),
        new(new(6, 3, Stroller.Ground(9, -15), Walker.Wolf, PlayerName.OurOwn("Biscuit"), 1)),
    ];

    public List<int> PlayersIn(int room) => [.. Players.Values.Where(walker => walker.Room == room).Select(walker => walker.Uid)];

    public IEnumerable<Walker> Everybody(int room) =>
        Players.Values.Concat(Strollers.Select(stroller => stroller.Walker)).Where(walker => walker.Room == room);
}
