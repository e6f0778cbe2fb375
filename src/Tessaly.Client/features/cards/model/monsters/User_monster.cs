/*
 * Holds one card stack, filled from server data; the card's base row is looked up by mid on each
 * read, so a refill leaves no stale row behind.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The player's stack of one monster card.</summary>
public sealed class User_monster : IJsonRecord
{
    public User_monster() { }

    public User_monster(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>Which card.</summary>
    public int mid { get; set; }

    public int num { get; set; }

    public Base_monster? baseData => DataPort.monsterC.FindBase(mid);

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
