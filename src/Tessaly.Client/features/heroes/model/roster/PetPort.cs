namespace Tessaly.Client.Heroes;

/// <summary>The player's heroes: their records, the hero tables, and the rules of what a hero can do next.</summary>
public sealed partial class PetPort
{
    const int FirstLockedSlot = 4;
    const int FullTeam = 3;
    const int FewHeroesText = 46019;
    const int FormationButtonText = 6;
    const int FightAnywayText = 46020;

    readonly List<User_pet> queueNotSort = [];
    readonly Dictionary<int, User_pet> queue = [];

    // What a star rise needs, summed by kind; filled afresh by each check.
    readonly Dictionary<string, int> dicM = [];
    Property? _oldMainRoleProperty;

    // The team powers are static, and must not outlive a login.
    public PetPort() => ForgetTeamPowers();

    /// <summary>Raised for every hero after a reply that may have changed any.</summary>
    public event Action<User_pet>? onValueChanged;

    public event Action? onUpdateUserFightPower;

    /// <summary>Raised when a hero's record arrives for the first time.</summary>
    public event Action? onPetNewChanged;

    /// <summary>Names the parts of the player's state that the reply being applied has changed.</summary>
    public Dictionary<string, int> UpdateKeyWord { get; } = [];

    /// <summary>The main role's attributes from before its latest rise in level.</summary>
    public Property? OldMainRolerProperty => _oldMainRoleProperty;

    /// <summary>Asks first when the team is small and there are heroes to spare. False means that the fight can start.</summary>
    public static bool StartFightCheckFormation(FormationType formationType, Action? enter, Action? cancel)
    {
        var placed = DataPort.pet.GetUserPetsInPosition(formationType).Count;
        if (placed >= FullTeam || placed >= DataPort.pet.queueNotSort.Count(hero => hero.lv > 0))
            return false;

        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = Language.Get(FewHeroesText),
            isAnswer = true,
            enterBtnName = Language.Get(FormationButtonText),
            cancelBtnName = Language.Get(FightAnywayText),
            onEnter = enter,
            onCancel = cancel,
        });
        return true;
    }

    /// <summary>
    /// Shows the icon of a hero whom a boss fears, greyed unless the player has that hero raised and standing in the normal
    /// formation. Answers whether the hero stands there.
    /// </summary>
    public static bool MarkFeared(CommonCell cell)
    {
        cell.setDefaultBg(false);
        cell.setStar(false);
        var isPlaced = cell.Data.originData is Base_pet row && DataPort.pet.GetUserPetPID(row.id) is { lv: >= 1, position: >= 1 };
        cell.setGrey(!isPlaced, false);
        return isPlaced;
    }

    public void Load(JsonValue jsonData)
    {
        foreach (var row in jsonData.Rows)
            AddUserPet(row);
    }

    public void AddUserPet(JsonValue jsonData)
    {
        var pid = jsonData["pid"].AsInt();
        if (SelectFirstBase(pid) is null)
            return;

        if (queue.TryGetValue(pid, out var hero))
        {
            if (hero.lv < jsonData["lv"].AsInt() && hero.IsRole())
                _oldMainRoleProperty = hero.Property.Copy();
            hero.SetData(jsonData);
        }
        else
        {
            queueNotSort.Add(queue[pid] = hero = new User_pet(jsonData));
            onPetNewChanged?.Invoke();
        }

        AddKeyWord(hero.RecordKeyword, 1);
    }

    public void AddKeyWord(string key, int data) => UpdateKeyWord.TryAdd(key, data);

    public void KeyWordClear() => UpdateKeyWord.Clear();

    public void UpdateRolePet(Dictionary<string, int> updateType)
    {
        // All are refreshed before anybody is told, so that a listener never sees a team that is half stale.
        queueNotSort.ForEach(hero => hero.UpdateData(updateType));
        ForgetTeamPowers();
        queueNotSort.ForEach(hero => onValueChanged?.Invoke(hero));
        onUpdateUserFightPower?.Invoke();
    }

    /// <summary>Refreshes the heroes that gain from the player's fight level, after that has risen.</summary>
    public void UpdateFightlv()
    {
        queueNotSort.FindAll(hero => hero.IsFormation()).ForEach(hero => hero.UpdateData());
        ForgetTeamPowers();
        onUpdateUserFightPower?.Invoke();
    }

    /// <summary>The live list, in the order of arrival; it includes heroes of whom the player holds only cards.</summary>
    public List<User_pet> GetAllUserPet() => queueNotSort;

    public User_pet? GetUserPetPID(int pid) => queue.GetValueOrDefault(pid);

    public bool IsPetUserHave(User_pet up) => up.lv > 0;

    public User_pet? GetRoleMain() => GetMainRoleByList(queueNotSort);

    public User_pet? GetMainRoleByList(List<User_pet> pets) => pets.Find(hero => hero.IsRole());

    public List<User_pet> GetUserPetsWithQuality(int quality) => queueNotSort.FindAll(hero => hero.BasePet.quality == quality);

    public List<User_pet> GetUserPetsForFight() => GetUserPetsForFight(queueNotSort, true);

    public List<User_pet> GetUserPetsForFight(List<User_pet> pets, bool position0) =>
        position0 ? pets.FindAll(hero => hero.position > 0) : pets;

    /// <summary>The heroes of a formation, the main role first.</summary>
    public List<User_pet> GetUserPetsInPosition(FormationType formationType) =>
        [.. queueNotSort.Where(hero => hero.PositionIn(formationType) > 0).OrderByDescending(hero => hero.IsRole())];

    public User_pet? GetUserPetInPosition(int position) => queueNotSort.Find(hero => hero.position == position);

    /// <summary>The heroes of whom the player holds cards.</summary>
    public List<User_pet> GetUserPetStone() => queueNotSort.FindAll(hero => hero.card > 0);

    public int GetAllHeroPetFight() =>
        queueNotSort.Where(hero => hero.lv > 0 && !hero.IsRole()).Sum(hero => hero.FightPowerAtFightLv);

    /// <summary>Every collectable hero, owned or not, in the order of the roster.</summary>
    public List<HeroPetCardSort> GetPetSort() =>
    [
        .. from row in ListBase
           where row.lead == 0
           let card = new HeroPetCardSort(row, GetUserPetPID(row.id))
           orderby card.sortId, card.sortQuality descending, card.sortBaseId
           select card,
    ];

    /// <summary>The player level that opens a formation slot, counted from 1; 0 when it is always open.</summary>
    public int FormationPosOpenLv(int index) =>
        int.Parse(DataPort.BaseInit.TeamPosAddArr.ElementAtOrDefault(index - FirstLockedSlot) ?? "0");

    /// <summary>The number of formation slots that are always open.</summary>
    public int FormationPosCanIn(bool includeMainRole) =>
        DataPort.gameConfig.GetIntValue(GameConfigName.FORMATION_NUM, 1)
        - (includeMainRole ? 0 : 1)
        - DataPort.BaseInit.TeamPosAddArr.Count;

    static void ForgetTeamPowers()
    {
        User_pet.UpdateUserFightPower();
        User_pet.UpdateLadderFightPower();
    }
}
