using static Tessaly.Client.Features.Equipment.Strengthening;

namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The strengthening window: the worn pieces on one side, and for the chosen one the strengthening page, or the rise page once
/// it stands at its stage's cap.
/// </summary>
public sealed class EquipsStrengthenController : UIViewController<Dictionary<string, object>>
{
    const string UpgradePage = "EquipUpgradePanel", RisePage = "EquipRisePanel";

    [Wired] public EquipDataListController equipDataListController { get; private set; }
    [Wired] EquipUpgradeStrengthenController equipUpgradeStrengthenController;
    [Wired] EquipRiseController equipRiseController;

    bool isAwake = true;

    public static EquipsStrengthenController? Instance { get => field.Alive(); private set; }

    static List<User_equip> Worn => DataPort.equip.GetUserEquipList(EquipPort.MainRolePosition);

    /// <summary>The slots whose pieces can rise now: level, materials and gold all allow it.</summary>
    public static List<int> RiseReady(List<User_equip>? pieces) =>
    [
        .. (pieces ?? []).Where(piece => piece.lv + 1 <= LevelCap && DataPort.equip.IsCanRiseEquip(piece)
                && DataPort.equip.IsEquipMatrialAllEnough(piece) && DataPort.equip.IsEquipRiseGoldEnough(piece))
            .Select(piece => piece.BaseEquip.type - 1),
    ];

    public void OnClickEquip(User_equip? piece) => ChangePage(piece);

    /// <summary>Shows the rise page for a piece at its stage's cap or the global one, and otherwise the strengthening page.</summary>
    public void ChangePage(User_equip? ue)
    {
        var page = ue is not null && (ue.lv + 1 > LevelCap || DataPort.equip.IsCanRiseEquip(ue)) ? RisePage : UpgradePage;
        ShowOnly(page, ue);
    }

    /// <summary>Reads the worn pieces again, and with <paramref name="updateUIImmediately"/> chooses the page again.</summary>
    public void UpdateCurrentPosition(bool updateUIImmediately)
    {
        equipDataListController.Data = Worn;
        if (updateUIImmediately)
            ChangePage(equipDataListController.CurUserEquip());
    }

    [Handler]
    public void OnClickCloseBtn() => MainController.CloseUI(UIViewName.EQUIPS_STRENGTHEN);

    protected override void OnCreate()
    {
        base.OnCreate();
        equipDataListController.onClickEquipCell = OnClickEquip;
        equipDataListController.DelegateRedMessage = RiseReady;
        Instance = this;
    }

    protected override void OnAfterShow()
    {
        if (!isAwake)
            return;

        Teach.StepNext();
        isAwake = false;
    }

    protected override void UpdateUI()
    {
        equipDataListController.Data = Worn;
        equipDataListController.SetCurPosition(Convert.ToInt32(Data.GetValueOrDefault("position", EquipDataListController.NoSlot)));
        ChangePage(equipDataListController.CurUserEquip());
    }

    protected override void UpdateUINull()
    {
        var worn = Worn;
        equipDataListController.Data = worn;
        if (worn is [var first, ..])
        {
            equipDataListController.SetCurPosition(first.BaseEquip.type - 1);
            ChangePage(first);
            return;
        }

        equipDataListController.SetCurPosition(EquipDataListController.NoSlot);
        ShowOnly(UpgradePage, null);
    }

    protected override void OnRemoved() => Instance = null;

    /// <summary>Both pages live in the window; the one not chosen steps aside, and the chosen one draws its piece.</summary>
    void ShowOnly(string page, User_equip? piece)
    {
        var isRise = page == RisePage;
        equipRiseController.Object.SetActive(isRise);
        equipUpgradeStrengthenController.Object.SetActive(!isRise);
        if (isRise)
            equipRiseController.Data = piece;
        else
            equipUpgradeStrengthenController.Data = piece;
    }
}
