using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace: a page that composes soul stones by recipe, and one that takes equipment and items apart.</summary>
public sealed class FurnaceSys : UIViewController
{
    [Wired] CompositeInterface interface_composite;
    [Wired] DecompositionInterface interface_decomposition;
    [Wired] Button btn_compositeSoulStone;
    [Wired] Button btn_decompositionWeapon;

    /// <summary>One flag for both pages: a request or its effect is under way.</summary>
    public static bool isOperating { get; set; }

    public DisplayType currentDisplayType { get; private set; } = DisplayType.None;

    public void Open() => Wire();

    public void displayInterface(InterfaceType type, DisplayType dtype)
    {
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

    void Wire()
    {
        btn_compositeSoulStone.Click.Add(() => WhenIdle(InterfaceType.Composite, DisplayType.SoulStone));
        btn_decompositionWeapon.Click.Add(() => WhenIdle(InterfaceType.Decomposition, DisplayType.Equip));
    }

    void WhenIdle(InterfaceType type, DisplayType dtype)
    {
        if (!isOperating)
            displayInterface(type, dtype);
    }
}
