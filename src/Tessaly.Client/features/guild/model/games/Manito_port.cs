namespace Tessaly.Client.Features.Guild;

/// <summary>The figures that guild members worship, and the player's own record of it.</summary>
public sealed class Manito_port
{
    public event Action<User_guild_manito>? onValueChanged;
    public event Action<List<User_guild_manito>>? onValueChangedList;

    public User_guild_manito? userData { get; private set; }

    /// <summary>The figures, first place first.</summary>
    public List<User_guild_manito> listData { get; } = [];

    List<Base_guild_manito> baseData => field ??= Db.All<Base_guild_manito>();

    /// <summary>A setting such as "GOLD_AWARD" or "SPAR_COST"; empty when there is none.</summary>
    public static string getBaseDataFirst(string type) => DataPort.manito.baseData.Find(row => row.type == type)?.value ?? "";

    public void LoadManitoUser(JsonValue value)
    {
        userData = value.Into(userData);
        onValueChanged?.Invoke(userData);
    }

    public void LoadManitoList(JsonValue value)
    {
        listData.ReplaceWith(value.ToRecords<User_guild_manito>());
        onValueChangedList?.Invoke(listData);
    }

    /// <summary>Forgets the listeners, the player's record and the figures.</summary>
    public void Destory()
    {
        (onValueChanged, onValueChangedList, userData) = (null, null, null);
        listData.Clear();
    }
}
