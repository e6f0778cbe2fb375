using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace: a page that composes soul stones by recipe, and one that takes equipment and items apart.</summary>
public sealed class FurnaceSys : UIViewController
{
    [Wired] CompositeInterface interface_composite;
    [Wired] DecompositionInterface interface_decomposition;
    [Wired] Button btn_compositeSoulStone;
    [Wired] Button btn_decompositionWeapon;

    /// <summary>There are no bibles to compose yet, so its tab is left out.</summary>
    [Wired] Button btn_compositeBible;

    /// <summary>The looks of the chosen tab, and of the other.</summary>
    [Wired] Sprite tabChosen;
    [Wired] Sprite tabOther;

    /// <summary>One flag for both pages: a request or its effect is under way.</summary>
    public static bool isOperating { get; set; }

    public DisplayType currentDisplayType { get; private set; } = DisplayType.None;

    public void Open() => Wire();

    public void displayInterface(InterfaceType type, DisplayType dtype)
    {
        ShowChosenTab(type);
        switch (type)
        {
            case InterfaceType.Decomposition when interface_decomposition.Object.IsActive:
                if (interface_composite.Object.IsActive)
                    interface_composite.Object.SetActive(false);
                break;
            case InterfaceType.Decomposition:
                currentDisplayType = dtype;
                interface_composite.Object.SetActive(false);
                interface_decomposition.Object.SetActive(true);
                interface_decomposition.Init(dtype);
                break;
            case InterfaceType.Composite:
                interface_composite.Object.SetActive(true);
                interface_decomposition.Object.SetActive(false);
                if (dtype == currentDisplayType)
                    break;

                currentDisplayType = dtype;
                interface_composite.Init(dtype);
                break;
            default:
                interface_composite.Object.SetActive(false);
                interface_decomposition.Object.SetActive(false);
                break;
        }
    }

    [Handler]
    public void ToBack() => MainController.CloseUI(UIViewName.FURNACE);

    protected override void OnCreate()
    {
        base.OnCreate();
        Wire();
    }

    protected override void OnAfterShow()
    {
        if (currentDisplayType == DisplayType.None)
            displayInterface(InterfaceType.Composite, DisplayType.SoulStone);
    }

    /// <summary>The tab of the page shown is gold, the other blue.</summary>
    void ShowChosenTab(InterfaceType type)
    {
        btn_compositeSoulStone.Image.Sprite = type == InterfaceType.Composite ? tabChosen : tabOther;
        btn_decompositionWeapon.Image.Sprite = type == InterfaceType.Decomposition ? tabChosen : tabOther;
    }

    void Wire()
    {
        btn_compositeSoulStone.Click.Add(() => WhenIdle(InterfaceType.Composite, DisplayType.SoulStone));
        btn_decompositionWeapon.Click.Add(() => WhenIdle(InterfaceType.Decomposition, DisplayType.Equip));
        btn_compositeBible.Interactable = false;
    }

    void WhenIdle(InterfaceType type, DisplayType dtype)
    {
        if (!isOperating)
            displayInterface(type, dtype);
    }
}
