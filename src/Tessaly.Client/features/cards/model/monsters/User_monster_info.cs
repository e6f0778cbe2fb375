namespace Tessaly.Client.Features.Cards;

/// <summary>The player's exchange points and attempts at card stages.</summary>
public sealed class User_monster_info : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>Exchange points.</summary>
    public int num { get; set; }

    public int refreshNum { get; set; }

    /// <summary>Attempts in store.</summary>
    public int copyNum { get; set; }

    /// <summary>The server time at which the next attempt comes back.</summary>
    public long ET { get; set; }

    public int groupNum { get; set; }
    public int maxNum { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
