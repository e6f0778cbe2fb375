namespace Tessaly.Client.Features.Forge;

/// <summary>How often the player has composed at the forge.</summary>
public sealed class User_composite : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int composite_num { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
