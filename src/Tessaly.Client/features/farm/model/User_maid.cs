namespace Tessaly.Client.Features.Farm;

/// <summary>A maid of a player.</summary>
[Pending]
public sealed class User_maid : IJsonRecord
{
    public void SetData(JsonValue data) { }
}
