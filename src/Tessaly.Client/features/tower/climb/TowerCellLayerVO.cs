namespace Tessaly.Client.Features.Tower;

/// <summary>A layer of the column, and the friend who reached it, if any.</summary>
public sealed class TowerCellLayerVO
{
    /// <summary>A friend from the tower's list, on the layer that they reached.</summary>
    public TowerCellLayerVO(JsonValue friend)
    {
        name = friend.Text("name");
        roleId = int.TryParse(friend.Text("roleId"), out var role) ? role : 0;
        layer = layerFriend = int.TryParse(friend.Text("layer"), out var reached) ? reached : 0;
    }

    /// <summary>A layer, with the friend who stands on it or nobody.</summary>
    public TowerCellLayerVO(TowerCellLayerVO? friend, int layer)
    {
        (name, roleId, layerFriend) = friend is null ? ("", 0, 0) : (friend.name, friend.roleId, friend.layerFriend);
        this.layer = layer;
    }

    public string name { get; } = "";
    public int roleId { get; }
    public int layerFriend { get; }
    public int layer { get; }
}
