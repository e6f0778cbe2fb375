namespace Tessaly.Client.Features.Stages;

/// <summary>The star chests of one chapter and stage type.</summary>
public sealed class User_star_box : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int chapter { get; set; }
    public int copyType { get; set; }

    /// <summary>A flag for each chest, as "1,0,0"; 1 is opened.</summary>
    public string openBox { get; set; } = "";

    public void SetData(JsonValue data) => data.Requiring("id", "uid", "chapter", "copyType", "openBox").Fill(this);
}
