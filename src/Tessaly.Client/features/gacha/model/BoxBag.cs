namespace Tessaly.Client.Features.Gacha;

/// <summary>The port of card-draw boxes.</summary>
[Pending]
public sealed class BoxBag
{
    public User_box_points? boxPointsTW { get; set; }

    public void Load(JsonValue value) { }

    public void LoadInBoxLimitShop(JsonValue value) { }

    public void LoadTW(JsonValue value) { }

    public void LoadBoxShowTW(JsonValue value) { }

    public void LoadPointsTW(JsonValue value) { }

    public void LoadPointsShopTW(JsonValue value) { }
}
