/*
 * Runs the weapon tab of a hero: it hands the hero's weapon to the info panel and the level list,
 * and swaps the list for the gem bag once a hole is tapped. The weapon is looked up through the
 * hero's id at each read, so a redraw picks up a changed one. Redraws follow new data, the
 * OnValueChange of the weapon data, a gem taken out, and the closing of screens opened from here.
 * OpenWeapons and OpenForWeapon hide the tab's container while their screen is up and show it
 * again afterwards.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The hero whose weapon the tab shows.</summary>
public sealed class HeroEquippetVo
{
    public int petid { get; set; } = -1;

    /// <summary>The weapon that the player's hero of that id wields; none when there is no such hero or it wields nothing.</summary>
    public User_equippet? Uep => DataPort.pet.GetUserPetPID(petid)?.UserEquipPet;
}

/// <summary>The weapon tab of the hero screen: the weapon, its levels and gems, and the ways to change it.</summary>
public sealed class HeroEquipPetController : UIDataController<HeroEquippetVo>
{
    const int NoWeaponText = 12088, TakeOutText = 12062, GemBonusText = 53057;
    [Explanation] const int ExplanationId = 21;
    const int FirstCareer = 1;
    const string ExtraOn = "<color=#70ff69>(+", ExtraOff = ")</color>";

    [Wired] EquipPetInfoController info;
    [Wired] EquipPetPropertyInfoController propertyInfo;
    [Wired] EquipPetBagGemController gemBag;
    [Wired] SceneObject obj_btns;
    [Wired] SceneObject obj_container;

    /// <summary>
    /// Empty before OnCreate and after OnRemoved, and read through Alive(), so callers have to
    /// expect null.
    /// </summary>
    public static HeroEquipPetController? Instance { get => field.Alive(); private set; }

    User_equippet? Uep => Data?.Uep;

    public void UpdateUIByPetID(int pid) => Data = new HeroEquippetVo { petid = pid };

    public void SetVisible(bool isVisible) => obj_container.SetActive(isVisible);

    public void SetBtnStatus(bool value) => obj_btns.SetActive(value);

    public void OnClickBack()
    {
        propertyInfo.Object.SetActive(true);
        SetBtnStatus(true);
    }

    public void OnClickGem(EquipPetInfoVo shown, int hole, Vector3 position)
    {
        // Both the weapon that the panel drew and the hero's present one must exist; the steps
        // below work with the present one.
        if (shown.uep is null || Uep is not { } piece)
            return;

        SetBtnStatus(false);
        propertyInfo.Object.SetActive(false);
        gemBag.Object.SetActive(true);
        gemBag.Data = new EquipPetBagGemVo(piece, hole);
        // A filled hole opens its gem's tip as well as the bag; an empty one opens the bag alone.
        if (piece.DicGem.TryGetValue(hole, out var gem))
            OpenGemTip(piece, hole, gem);
    }

    /// <summary>The weapons that this hero may wield, of its career alone.</summary>
    [Handler]
    public void OnClickEquippetListTop() => OpenWeapons(userAll: false, onlyPet: true);

    [Handler]
    public void OnClickEquippetList() => OpenWeapons(userAll: true, onlyPet: false);

    [Handler]
    public void OnClickStrengthen() => OpenForWeapon(UIViewName.EQUIPPET_STRENGTHEN, piece => piece);

    [Handler]
    public void OnClickWash() => OpenForWeapon(UIViewName.EQUIPPET_WASH, piece => new EquipPetWashVo { uep = piece });

    [Handler]
    public void OnClickOpenQuestion() => HeroPages.OpenInFront(UIViewName.TIP_EXPLAIN, ExplanationId);

    /// <summary>The lines of a gem, each with what the weapon's level adds to it in green.</summary>
    public static string GemLines(Base_gem gem, Property? extra)
    {
        var own = Property.FromJson(gem.property);
        if (extra is null)
            return string.Join("\n", own.ToStringArray(":"));

        // A stat of 30 with 6 added reads its name, then +30 and a green (+6). A stat that the
        // extra lacks gets no bracket, and one that only the extra has is left out, as the gem's
        // own stats lead. Here each line ends in a line break, unlike the joined lines above.
        var added = extra.ToFieldDictionary(0, 1);
        return string.Concat(own.ToFieldDictionary(0, 1).Select(stat => Property.GetFieldName(stat.Key) + "+" + stat.Value
            + (added.TryGetValue(stat.Key, out var more) ? $"{ExtraOn}{more}{ExtraOff}" : "") + "\n"));
    }

    protected override void UpdateUI()
    {
        info.Data = new EquipPetInfoVo(Uep);
        propertyInfo.Data = new EquipPetPropertyInfoVo(Uep);
    }

    protected override void OnCreate()
    {
        Instance = this;
        info.OnClickGem += OnClickGem;
        // OnRemoved must take this off again, or the event would go on holding and calling a
        // removed tab.
        DataPort.equippet.OnValueChange += Redraw;
    }

    protected override void OnDeactivated()
    {
        // Undoes what OnClickGem changed, so the tab comes back with its list and buttons and not
        // with the bag.
        propertyInfo.Object.SetActive(true);
        gemBag.Object.SetActive(false);
        SetBtnStatus(true);
    }

    protected override void OnRemoved()
    {
        Instance = null;
        DataPort.equippet.OnValueChange -= Redraw;
    }

    void Redraw()
    {
        if (Data is not null)
            UpdateUI();
    }

    void OpenGemTip(User_equippet piece, int hole, Base_gem gem)
    {
        // A weapon without an upgrade row counts as share 0, which leaves the bonus text empty. A
        // share of 0.5 gives (0.5 + 1) × 100 = 150.
        var spoint = piece.BaseEquipPetUpgrade?.spoint ?? 0;
        var extra = spoint > 0 ? Language.Get(GemBonusText, Func.Bare(piece.lv), Func.Obj2StringNumber((int)((spoint + 1f) * 100f))) : "";
        // The action holds on to the weapon and hole of this moment, so the request names them
        // even if the tab shows something else by then.
        var buttons = new Dictionary<string, Action> { [Language.Get(TakeOutText)] = () => TakeOut(piece, hole) };
        HeroPages.OpenInFront(UIViewName.TIP_EQUIP_STONE_CONFIRM, new TipEquipStoneConfirmVo(
            gem.name, GemLines(gem, piece.DicGemPropertyEx.GetValueOrDefault(hole)), buttons, Vector3.Zero, extra, userWorldSpace: false));
    }

    // The bag keeps the hole that was tapped, so that the next gem goes where the player meant it to.
    void TakeOut(User_equippet piece, int hole) =>
        SocketController.api("EquipPet.gem_drop", new() { ["eid"] = piece.id, ["hid"] = hole }, _ =>
        {
            // The reply can arrive after the tab is gone, and its panels must not be touched then.
            if (!this.IsAlive())
                return;

            UpdateUI();
            // The weapon is read anew after the reply; if the hero wields none by now, the bag
            // keeps its earlier data.
            if (Uep is { } worn)
                gemBag.Data = new EquipPetBagGemVo(worn, hole);
            MainController.CloseUI(UIViewName.TIP_EQUIP_STONE_CONFIRM);
        });

    void OpenWeapons(bool userAll, bool onlyPet)
    {
        var career = DataPort.pet.ListBase.Find(row => row.id == Data.petid)?.career ?? FirstCareer;
        // Kept in a local because Data can be replaced while the weapon screen is open; the
        // callback below returns the tab to this hero.
        var petid = Data.petid;
        SetVisible(false);
        var opening = new EquipPetWeaponVo { curCareer = career, petid = petid, userAll = userAll, onlyPet = onlyPet };
        MainController.OpenUI(UIViewName.EQUIPPET_WEAPON, data: opening, callBack: view => this.WhenHidden(view, () =>
        {
            SetVisible(true);
            UpdateUIByPetID(petid);
        }));
    }

    void OpenForWeapon(string viewName, Func<User_equippet, object> data)
    {
        // The data function runs only once a weapon is known, so callers need no null check of
        // their own. Without one, only the text appears and the tab stays visible.
        if (Uep is not { } piece)
        {
            DataPort.tip.ViewSysText(NoWeaponText);
            return;
        }

        SetVisible(false);
        MainController.OpenUI(viewName, data: data(piece), callBack: view => this.WhenHidden(view, () =>
        {
            UpdateUI();
            SetVisible(true);
        }));
    }
}
