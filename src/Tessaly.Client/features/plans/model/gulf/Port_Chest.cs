namespace Tessaly.Client.Features.Plans;

/// <summary>The treasure gulf: its chests, which town messages bring, and the player's score.</summary>
public sealed class Port_Chest
{
    const int FixedOpenings = 50;

    public event Action<User_chest_common>? onValueChanged;
    public event Action<User_chest>? onValueChangedUserChest;

    /// <summary>The chests by their ids, in order of arrival.</summary>
    public OrderedDictionary<int, User_chest_common> queue { get; } = [];

    public IReadOnlyList<User_chest_common> queueNotSort => queue.Values;

    public User_chest? userChest { get; private set; }
    public User_chest_show? userChestShow { get; private set; }

    /// <summary>The server time at which the current chests go.</summary>
    public long chestET { get; set; }

    /// <summary>The same for the big chests that some player has paid for.</summary>
    public long buyChestET { get; set; }

    public void LoadUserChest(JsonValue value)
    {
        userChest = value.Into<User_chest>(null);
        onValueChangedUserChest?.Invoke(userChest);
    }

    public void LoadUserChestShow(JsonValue value) => userChestShow = value.Into(userChestShow);

    /// <summary>A chest of a town message.</summary>
    public void LoadUserChestCommon(string[] fields) => AddUserChest(fields);

    /// <summary>Updates the chest of that place, or adds it.</summary>
    public void AddUserChest(string[] fields)
    {
        var chest = queue.GetValueOrDefault(int.Parse(fields[0])) ?? new();
        chest.SetData(fields);
        queue[chest.id] = chest;
        onValueChanged?.Invoke(chest);
    }

    /// <summary>Forgets the chests, and nothing else.</summary>
    public void ClearData() => queue.Clear();

    public bool IsTimeOpenChest() => true;

    /// <summary>The chests that a player may open: a fixed count, the settings' count, or none in an edition of neither kind.</summary>
    public int GetChestOpenMaxNum() => VersionInit.Profile.gulfType switch
    {
        VersionEnum.GulfType.Version0 => FixedOpenings,
        VersionEnum.GulfType.Version1 => DataPort.BaseInit.chestnum,
        _ => 0,
    };
}
