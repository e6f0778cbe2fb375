namespace Tessaly.Client.Features.Equipment;

/// <summary>The gems of one kind that the player holds.</summary>
[Pending]
public sealed class User_gem : IJsonRecord
{
    public int gid { get; set; }

    public int num { get; set; }

    public void SetData(JsonValue data) { }
}
