namespace Tessaly.Client.Features.Artifacts;

/// <summary>The player's level and counts in wishing.</summary>
public sealed class User_artifact_wish : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int lv { get; set; }
    public int exp { get; set; }

    /// <summary>A count of free wishes for each kind of wish, separated by ",".</summary>
    public string free { get; set; } = "";

    public long time { get; set; }

    /// <summary>Wishes used.</summary>
    public int wish { get; set; }

    /// <summary>Free wishes used.</summary>
    public int free2 { get; set; }

    public void SetData(JsonValue data) => data.Fill(this);
}
