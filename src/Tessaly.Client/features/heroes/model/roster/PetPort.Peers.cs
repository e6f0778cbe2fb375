namespace Tessaly.Client.Heroes;

public sealed partial class PetPort
{
    /// <summary>
    /// Somebody else's hero as a server passed it on, as this game can draw it: none for a hero that the game does not have,
    /// and at the first step of stars for a step that it does not have, so that no picture or figure is looked for by a name
    /// that somebody else chose.
    /// </summary>
    public static User_pet? PeerHero(JsonValue? record)
    {
        if (record is not { IsObject: true } || DataPort.pet.SelectFirstBase(record.Int("pid")) is null)
            return null;

        var hero = record.Into<User_pet>(null);
        if (DataPort.pet.FindGrow(hero.grow) is null)
            hero.grow = 0;

        return hero;
    }

    /// <summary>Somebody else's heroes that the game has.</summary>
    public static List<User_pet> PeerHeroes(JsonValue? records) => [.. Rows(records).Select(PeerHero).OfType<User_pet>()];

    /// <summary>Somebody else's costumes that the game has.</summary>
    public static List<User_dress> PeerCostumes(JsonValue? records) =>
        [.. Rows(records).Where(row => DataPort.dress.SelectFirstBase(row.Int("did")) is not null).Select(row => row.Into<User_dress>(null))];

    /// <summary>Somebody else's mounts that the game has.</summary>
    public static List<User_ride> PeerMounts(JsonValue? records) =>
        [.. Rows(records).Where(row => DataPort.ride.SelectFirstBase(row.Int("rid")) is not null).Select(row => row.Into<User_ride>(null))];

    /// <summary>Whether a hero's look of a phase, such as the 2 of "p_1001_2", is one that the game draws.</summary>
    public static bool IsPhase(string look) =>
        int.TryParse(look, out var phase) && DataPort.pet.ListBaseGrow.Exists(row => row.GetPhaseUI == phase);

    static IReadOnlyList<JsonValue> Rows(JsonValue? records) => records?.Rows ?? [];
}
