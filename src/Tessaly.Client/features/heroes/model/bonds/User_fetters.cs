namespace Tessaly.Client.Heroes;

/// <summary>The levels of a player's bonds.</summary>
public sealed class User_fetters() : IJsonRecord
{
    public User_fetters(JsonValue json) : this() => SetData(json);

    public int id { get; set; }
    public int uid { get; set; }
    public string[]? fid { get; set; }

    /// <summary>The level of each bond, from id 1 on.</summary>
    public string[]? lv { get; set; }

    public void SetData(JsonValue json)
    {
        json.Fill(this);
        fid = json.Get("fid")?.ToString().ToArray() ?? fid;
        lv = json.Get("lv")?.ToString().ToArray() ?? lv;
    }

    public int LevelOf(int bondId) => int.Parse(lv?.ElementAtOrDefault(bondId - 1) ?? "0");
}
