namespace Tessaly.Client.Features.Bag;

/// <summary>The port of the bag.</summary>
[Pending]
public sealed class ItemPort
{
    public void Load(JsonValue value) { }

    public void Destroy() { }

    public int GetUserHasNum(object what) => 0;

    public List<User_item> GetAllExpBottle() => [];
}
