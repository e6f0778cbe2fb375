namespace Tessaly.Client.Features.Bag;

/// <summary>The items of one kind in the bag.</summary>
[Pending]
public sealed class User_item : IJsonRecord
{
    public int num { get; set; }

    public void SetData(JsonValue data) { }
}
