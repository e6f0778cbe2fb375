/*
 * Holds one rune stack and keeps its base row once a lookup has found it.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The player's stack of one kind of rune.</summary>
public sealed class User_rune : IJsonRecord
{
    Base_rune? baseRune;

    public User_rune() { }

    public User_rune(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }
    public int runeId { get; set; }
    public int num { get; set; }

    public Base_rune? BaseRune => runeId == 0 ? null : baseRune ??= DataPort.rune.SelectFirstBase(runeId);

    public void SetData(JsonValue data)
    {
        data.Fill(this, strict: true);
        // The refill may have changed runeId, and a kept row would still describe the former rune.
        baseRune = null;
    }
}
