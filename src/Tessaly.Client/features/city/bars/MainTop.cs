namespace Tessaly.Client.City;

/// <summary>The player's card and the three currency slots, in which open screens can ask for a currency of their own.</summary>
public sealed partial class MainTop : Behaviour
{
    const int LevelText = 28013;
    const int FullText = 64;

    static readonly Dictionary<int, int> _MoneyTypeDic = [];

    /// <summary>Screens that play out a reward which the bar's figures would give away before it shows, as a wheel still turning.</summary>
    static readonly HashSet<Behaviour> holders = [];

    // The texts that end in S are the town's, which never change their currency; those in P belong to the slots.
    [Wired] Text txt_actionS;
    [Wired] Text txt_goldS;
    [Wired] Text txt_sparS;
    [Wired] Text txt_actionP;
    [Wired] Text txt_goldP;
    [Wired] Text txt_sparP;
    [Wired] Image img_action;
    [Wired] Image img_gold;
    [Wired] Image img_spar;
    [Wired] Text txt_lv;
    [Wired] Text txt_name;
    [Wired] Text txt_vipLv;
    [Wired] Text txt_exp;
    [Wired] UISliderController img_exp;
    [Wired] SceneObject btn_FirstRecharge;
    [Wired] RedNode redNode;

    public static MainTop? instances { get => field.Alive(); private set; }

    static User Player => DataPort.user.data;

    /// <summary>Asks for a currency, by its item id, or withdraws one such request.</summary>
    public static void SetMoneyTypeDic(int id, bool isAdd)
    {
        _MoneyTypeDic[id] = Math.Max(0, GetMoneyTypeDic(id) + (isAdd ? 1 : -1));
        instances?.upDataUI(Player);
    }

    public static int GetMoneyTypeDic(int id) => _MoneyTypeDic.GetValueOrDefault(id);

    /// <summary>
    /// Keeps the figures as they stand until <paramref name="screen"/> lets them go or has gone: the answer of a draw brings
    /// the new amounts before the draw has shown what it gave.
    /// </summary>
    public static void HoldFigures(Behaviour screen) => holders.Add(screen);

    /// <summary>Lets the figures that <paramref name="screen"/> held show what the player holds now.</summary>
    public static void LetFiguresGo(Behaviour screen)
    {
        if (holders.Remove(screen))
            instances?.upDataUI(Player);
    }

    static bool AreHeld
    {
        get
        {
            holders.RemoveWhere(screen => !screen.IsAlive());
            return holders.Count > 0;
        }
    }

    public static string FormatData(long number, int doc = 2) => VersionInit.Profile.numType == VersionEnum.NumberFormat.Comma
        ? Func.NumAddUintComm(number, doc: doc)
        : Func.NumAddUint(number);

    public void upDataUI(User user)
    {
        if (!AreHeld)
            Show(user);
    }

    public void SetCurVipUI(int vip) => txt_vipLv.Value = Func.Bare(vip);

    protected override void OnCreate()
    {
        DataPort.user.onValueChanged += upDataUI;
        Show(Player);
        instances = this;
    }

    protected override void OnRemoved() => DataPort.user.onValueChanged -= upDataUI;

    void Show(User user)
    {
        ShowSlots(user);
        var level = Math.Min(user.lv, GameConfig.PET_LV_MAX);
        txt_lv.Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(level)}";
        txt_name.Value = user.name;
        SetCurVipUI(user.vip);

        var share = ShareOfLevel(level, user.exp);
        img_exp.fillAmount = share ?? 1;
        txt_exp.Value = share is null ? Language.Get(FullText) : $"{Func.Obj2StringNumber((int)(share * 100))}%";
        btn_FirstRecharge.SetActive(!user.getFirst);
    }

    /// <summary>None when there is nothing more to gain.</summary>
    static float? ShareOfLevel(int level, int exp)
    {
        var cap = GameConfig.PET_LV_MAX;
        var isFull = level >= cap || exp + DataPort.pet.FindLevel(cap - 1)?.exp2 >= DataPort.pet.FindLevel(cap)?.exp2;
        return !isFull && DataPort.pet.FindLevel(level + 1) is { } next && next.exp2 >= exp ? exp / (float)next.exp : null;
    }
}
