namespace Tessaly.Client.Features.Equipment;

/// <summary>The refine view: the worn pieces on one side and the refine page of the chosen one, in the edition's form.</summary>
public sealed class EquipsRefineController : UIViewController<Dictionary<string, object>>
{
    const int RanksPerRoleLevel = 10;

    [Wired] EquipDataListController equipDataListController;

    /// <summary>The page where refining scales the base attributes, then the page where it adds its own.</summary>
    [Wired] SceneObject[] pref_obj;

    [Wired] SceneObject rect_container;

    EquipRefineBaseController? equipUpgradeRefineController;

    public static EquipsRefineController? Instance { get => field.Alive(); private set; }

    /// <summary>The page, made on first use in the edition's form.</summary>
    public EquipRefineBaseController EquipUpgradeRefineController
    {
        get
        {
            if (equipUpgradeRefineController is null)
            {
                var made = pref_obj[Refining.Scales ? 0 : 1].Copy(rect_container);
                made.SetActive(true);
                equipUpgradeRefineController = made.Require<EquipRefineBaseController>();
                equipUpgradeRefineController.listEquipList = equipDataListController.GetListEquipTrans();
            }

            return equipUpgradeRefineController;
        }
    }

    static List<User_equip> Worn => DataPort.equip.GetUserEquipList(EquipPort.MainRolePosition);

    /// <summary>
    /// The slots worth refining: while the player holds any dust, those whose piece has a next rank that the role's level,
    /// at ten levels a rank, allows.
    /// </summary>
    public static List<int> RefineReady(List<User_equip>? pieces)
    {
        if (pieces is null || !DataPort.item.GetAllEquipRefineDust().Exists(dust => dust.num > 0))
            return [];

        var level = DataPort.user.Role?.lv ?? 0;
        return [.. pieces.Where(piece => Refining.Row(piece, piece.rank + 1) is not null && level / RanksPerRoleLevel >= piece.rank)
            .Select(piece => piece.BaseEquip.type - 1)];
    }

    public void OnClickEquip(User_equip? piece) => EquipUpgradeRefineController.Data = piece;

    /// <summary>After a refine: the strip and its marks again, and the page with its piece.</summary>
    public void UpdateCurrentPosition()
    {
        equipDataListController.Data = Worn;
        EquipUpgradeRefineController.Data = equipDataListController.CurUserEquip();
    }

    [Handler]
    public void OnClickCloseBtn() => MainController.CloseUI(UIViewName.EQUIPS_REFINE);

    protected override void OnCreate()
    {
        base.OnCreate();
        equipDataListController.onClickEquipCell = OnClickEquip;
        equipDataListController.DelegateRedMessage = RefineReady;
        Instance = this;
    }

    protected override void UpdateUI()
    {
        equipDataListController.Data = Worn;
        equipDataListController.SetCurPosition(Convert.ToInt32(Data.GetValueOrDefault("position", EquipDataListController.NoSlot)));
        EquipUpgradeRefineController.Data = equipDataListController.CurUserEquip();
    }

    protected override void UpdateUINull()
    {
        equipDataListController.Data = Worn;
        EquipUpgradeRefineController.Data = null;
    }

    protected override void OnRemoved()
    {
        Instance = null;
        if (!Refining.Scales)
            equipUpgradeRefineController?.Object.Destroy();
    }
}
