namespace Tessaly.Client.Features.Wardrobe;

/// <summary>An older form of a mount record, which no reply of the server fills any more.</summary>
public sealed class User_riding : IJsonRecord
{
    public int id { get; set; }
    public string uid { get; set; } = "";
    public int iid { get; set; }
    public int slv { get; set; }
    public int card { get; set; }

    public void SetData(JsonValue data) => data.Fill(this);
}
