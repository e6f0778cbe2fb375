namespace Tessaly.Client.Features.Cards;

/// <summary>The player's titles, and the attributes that anybody's titles give.</summary>
public sealed class Port_Title : IPort
{
    public const int NormalType = 0, SpecialType = 1, FlowerType = 2;
    public const int VipGenre = 1002;

    const string SpecialDot = "role/property/title", FlowerDot = "menu/title/flower";

    static readonly string[] RedDots = [SpecialDot, "role/property", "role", FlowerDot, "menu/title", "menu"];

    List<Base_title>? listBaseTitle;
    List<Base_title_order>? listbto;
    Property? playerProperty;

    /// <summary>Raised with the title being worn, or with none.</summary>
    public event Action<Base_title?>? onEquipChange;

    /// <summary>Raised, once a title has been announced, with the red-dot path of its page and the value to save there.</summary>
    public event Action<string, int>? OnReceiveTitle;

    public User_title_Manager user_title_manager { get; } = new();
    public TitleController? titleController { get => field.Alive(); set; }

    public List<Base_title> GetBaseTitle => listBaseTitle ??= Db.All<Base_title>();
    public List<Base_title_order> ListBaseTitleOrder { get => listbto ??= Db.All<Base_title_order>(); set => listbto = value; }

    public Base_title? FindBase(int tid) => GetBaseTitle.Find(row => row.id == tid);

    public void Load(JsonValue value)
    {
        user_title_manager.setData(value);
        DataPort.titleRecevie.NextStep();
        InitProperty();
        UpdateEquipTitle();
        foreach (var path in RedDots)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }

    public User_title? GetUserTitleByTitleID(int tid) => user_title_manager.Find(tid);

    public Base_title? GetUserSpecialEquipTitle() => user_title_manager.UserSpecialTitle?.baseTitle;

    public bool isEquipUserSpecialEquipTitle() => user_title_manager.UserSpecialTitle is not null;

    public void UpdateEquipTitle() => onEquipChange?.Invoke(GetUserSpecialEquipTitle());

    /// <summary>Lights the red dot of the page that lists a title just received. Normal titles have none.</summary>
    public void PointToTitle(int tid)
    {
        if (FindBase(tid)?.type is (SpecialType or FlowerType) and var type)
            OnReceiveTitle?.Invoke(type == SpecialType ? SpecialDot : FlowerDot, 1);
    }

    public Property GetOwnUserProperty() =>
        playerProperty ??= GetPropertyFromListUserTitleData(user_title_manager.ListUserTitleData);

    public void InitProperty() => playerProperty = null;

    public Property GetPropertyTitleFromJsonData(JsonValue value) =>
        GetPropertyFromListUserTitleData(GetListUserTitleDataFromJson(value));

    public List<User_title> GetListUserTitleDataFromJson(JsonValue value) =>
        value.ToRecords<User_title>().FindAll(title => FindBase(title.tid) is not null);

    /// <summary>Of a chain only the highest title obtained counts; of the special titles all do, worn or not.</summary>
    public Property GetPropertyFromListUserTitleData(List<User_title>? titles)
    {
        titles ??= [];
        User_title?[] counting =
        [
            .. GetAddPropListUserTitle(titles, NormalType),
            .. GetAddPropListUserTitle(titles, FlowerType),
            .. titles.Where(title => title is { IsObtained: true, baseTitle: { type: SpecialType, genre: not VipGenre } }),
            Find1002PropertyTitle(titles),
        ];
        return Property.SumOfRates(counting.OfType<User_title>().Select(title => new Property(title.baseTitle)));
    }

    public List<User_title> GetAddPropListUserTitle(List<User_title> titles, int type) =>
        GetLastTitleAndNextTitleGroup(titles, type).FindAll(title => title.IsObtained);

    public List<User_title> GetLastTitleAndNextTitleGroup(List<User_title> titles, int type) =>
        [.. ListBaseTitleOrder.SelectMany(chain => GetLastTitleAndNextTitle(chain.genre, type, titles))];

    /// <summary>The step being worked on and the one before it; only the top step once the chain is complete.</summary>
    public List<User_title> GetLastTitleAndNextTitle(int genre, int type, List<User_title> titles) =>
        HighestFirst(titles, genre).FindAll(title => title.baseTitle.type == type) switch
        {
            [var only] => [only],
            [{ IsObtained: true } top, ..] => [top],
            [{ status: User_title.NotObtained } next, var last, ..] => [next, last],
            _ => [],
        };

    /// <summary>
    /// The VIP title that counts: the highest candidate if obtained, else the one below it if obtained. The first title on
    /// record that ends a chain decides the candidates: when obtained, the VIP chain; when not, the VIP chain less its last
    /// step; with no chain end on record at all, every title.
    /// </summary>
    public User_title? Find1002PropertyTitle(List<User_title> titles)
    {
        var candidates = titles.Find(title => title.baseTitle.nextId == 0) switch
        {
            null => titles,
            { IsObtained: true } => titles.FindAll(title => title.baseTitle.genre == VipGenre),
            _ => titles.FindAll(title => title.baseTitle is { genre: VipGenre, nextId: not 0 }),
        };
        return candidates.OrderByDescending(title => title.baseTitle.sort).Take(2).FirstOrDefault(title => title.IsObtained);
    }

    public List<Base_title> GetListBaseTitleFromUserTitleData(User_title title) =>
        title is { IsObtained: true, baseTitle.orderfunc: 1 or -1 } ? [title.baseTitle] : [];

    public void remove() => titleController = null;

    public void releaseBaseData() => (listBaseTitle, listbto) = (null, null);

    public void Destroy()
    {
        user_title_manager.Destroy();
        releaseBaseData();
        InitProperty();
        onEquipChange = null;
    }

    static List<User_title> HighestFirst(List<User_title> titles, int genre) =>
        [.. titles.Where(title => title.baseTitle.genre == genre).OrderByDescending(title => title.baseTitle.sort)];
}
