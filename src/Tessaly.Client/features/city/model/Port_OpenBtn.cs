namespace Tessaly.Client.City;

/// <summary>The buttons that the server wants hidden.</summary>
public sealed class Port_OpenBtn
{
    readonly List<Base_openbtn> queue = [];

    public void Load(JsonValue value) => queue.Merge(value, row => row.id);

    public bool isShowBtn(string key) => key == "" || !queue.Exists(row => row.name == key);
}
