namespace Tessaly.Client.Features.Tower;

/// <summary>The player's progress in the tower.</summary>
[Pending]
public sealed class User_tower : IJsonRecord
{
    public int passlayer { get; set; }

    public void SetData(JsonValue data) { }
}
