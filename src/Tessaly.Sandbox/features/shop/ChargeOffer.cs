/*
 * Holds the fixed catalogue of offers and the fields that the client needs to show one. Each offer
 * carries its own numbers and texts, and the properties derive the rest from them or give the same
 * value for all offers.
 */
namespace Tessaly.Sandbox;

/// <summary>An offer of spar for money. The sandbox takes no money; it only names prices.</summary>
public sealed record ChargeOffer(int Id, int Type, [property: Worded(Whose = WordedAttribute.NoCharacter)] string Name, float Price, int Spar, int Prize, [property: Worded] string Info)
{
    public const int MonthCard = 0;
    public const int Pack = 1;
    public const int ExtremeCard = 4;
    public const int FirstPack = 5;

    /// <summary>
    /// Ids are written out and not taken from the position, so rows can move without changing an
    /// offer's Fpid; each must stay unique.
    /// </summary>
    public static IReadOnlyList<ChargeOffer> All { get; } =
    [
        new(1, Pack, "Pinch of Spar", 0.99f, 60, 0, "A little sparkle for the road"),
        new(2, Pack, "Pouch of Spar", 4.99f, 300, 15, "It jingles when you walk"),
        new(3, Pack, "Casket of Spar", 14.99f, 980, 80, "Lined with velvet"),
        new(4, Pack, "Chest of Spar", 29.99f, 1980, 220, "Takes two to carry"),
        new(5, Pack, "Cart of Spar", 49.99f, 3280, 480, "Pony not included"),
        new(6, Pack, "Hoard of Spar", 99.99f, 6480, 1200, "Fit for a dragon to sleep on"),
        new(7, MonthCard, "Month Card", 4.99f, 300, 0, "100 spar a day for 30 days"),
        new(8, ExtremeCard, "Evergreen Card", 19.99f, 1280, 0, "100 spar a day, for good"),
        new(9, FirstPack, "Traveller's Start", 0.99f, 60, 0, "60 spar and the first-recharge gift"),
    ];

    public string Picid => "spar";
    /// <summary>
    /// Offer 3 becomes tessaly.offer.3.
    /// </summary>
    public string Fpid => $"tessaly.offer.{Id}";

    /// <summary>A pack's first purchase counts double.</summary>
    public string FirtPrize => $"{Spar}";

    public int IsShow => 1;

    /// <summary>Kept out of the list of packs.</summary>
    public bool ShowPos => Type != Pack;

    public string Currency => "USD";
    public string Symbol => "$";

    /// <summary>
    /// The currency code is itself the key: an offer at 4.99 gives
    /// {"USD":{"symbol":"$","price":4.99}}.
    /// </summary>
    public string Property =>
        new JsonObject { [Currency] = new JsonObject { ["symbol"] = Symbol, ["price"] = Price } }.ToJsonString();
}
