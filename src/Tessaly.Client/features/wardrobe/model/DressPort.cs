namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The player's costumes, one by one and by suit.</summary>
public sealed class DressPort : IPort
{
    readonly List<User_dress> lsUserDress = [];

    /// <summary>The same records as <see cref="lsUserDress"/>, by costume.</summary>
    readonly Dictionary<int, User_dress> dictUserDress = [];
    readonly List<User_dress_suit> lsUserDressSuit = [];
    readonly Dictionary<int, User_dress_suit> dictUserDressSuit = [];
    List<Base_dress>? _listBaseDress;
    HashSet<(int Part, string Model)>? costumeModels;

    // Longer than the name of any costume's model, so that a longer one is not even looked for.
    const int LongestModelName = 64;

    public event Action<User_dress>? onValueChanged;

    public List<Base_dress> ListBaseDress => _listBaseDress ??= Db.All<Base_dress>();

    public Base_dress? SelectFirstBase(int id) => ListBaseDress.Find(row => row.id == id);

    /// <summary>Whether a costume of the game dresses that part in the model of that name.</summary>
    public bool HasCostume(int part, string model) =>
        model.Length <= LongestModelName && (costumeModels ??= [.. ListBaseDress.Select(row => (row.part, row.urlSwf))]).Contains((part, model));

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows.Where(row => SelectFirstBase(row["did"].AsInt()) is not null))
        {
            var costume = lsUserDress.Merge(row, owned => owned.did, "did")[0];
            dictUserDress[costume.did] = costume;
            JoinSuit(costume);
            User_dress.UpdatePerminentProperty();
            onValueChanged?.Invoke(costume);
        }
    }

    public List<User_dress> GetUserDresses() => lsUserDress;

    public List<User_dress> GetEquipedUserDresses() =>
        lsUserDress.FindAll(costume => costume is { equip: >= 1, BaseDress.isOpen: 1 });

    public User_dress? GetUserDressId(int did) => dictUserDress.GetValueOrDefault(did);

    public bool IsContainDressId(int did) => GetUserDressId(did) is not null;

    public List<User_dress_suit> GetUserDressSuits() => lsUserDressSuit;

    public Dictionary<int, User_dress_suit> GetUserDressSuitsDictionary() => dictUserDressSuit;

    public List<User_dress_suit> GetIsCollectedUserDressSuits() => lsUserDressSuit.FindAll(suit => suit.IsCollected());

    public User_dress_suit? GetUserDressSuitId(int dsid) => dictUserDressSuit.GetValueOrDefault(dsid);

    public bool IsContainDressSuitId(int dsid) => GetUserDressSuitId(dsid) is not null;

    /// <summary>Whether a costume is for sale, rather than a reward.</summary>
    public bool IsDressCanBuy(Base_dress row) => row is { isCodex: 0, vip: -1, activityId: 0, isPlan: 0 };

    public void Destroy()
    {
        (_listBaseDress, costumeModels) = (null, null);
        User_dress.UpdatePerminentProperty();
    }

    void JoinSuit(User_dress costume)
    {
        var dsid = costume.BaseDress.suitId;
        if (!dictUserDressSuit.TryGetValue(dsid, out var suit))
            lsUserDressSuit.Add(dictUserDressSuit[dsid] = suit = new User_dress_suit(costume.uid, dsid));
        if (!suit.dresses.Contains(costume))
            suit.dresses.Add(costume);
    }
}
