namespace Tessaly.Client.Features.Forge;

/// <summary>The newer forge's screen, with its one panel.</summary>
public sealed class ForgeNewController : UIViewController
{
    [Explanation] const int RuleId = 0;

    [Wired] ForgeComposeNewController forgeComposeNewController;

    public void OnBeforeEnterState() => forgeComposeNewController.SetData();

    [Handler]
    public void OnClickRuleButton() => DataPort.tip.ViewExplain(RuleId);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.FORGE);

    /// <summary>The furnace has no button of its own in the town; the forge, its neighbour, offers it.</summary>
    [Handler]
    public void OnClickFurnace() => MainController.OpenUI(UIViewName.FURNACE, Object.Parent, isAdd: true);

    protected override void OnBeforeShow() => OnBeforeEnterState();
}

/// <summary>A material cell of the newer forge: a fragment put in, or an empty holder to tap.</summary>
public sealed class ForgeAddMatConCell : Behaviour
{
    [Wired] SceneObject objHero;
    [Wired] SceneObject btnClear;

    CommonCell? cCell;
    Action? selectCallBack;

    public CommonCellData? Data { get; private set; }

    public void SetContent(CommonCellData? data, Action action)
    {
        (Data, selectCallBack) = (data, action);
        if (cCell is null)
        {
            cCell = CommonCell.Create(objHero);
            cCell.Object.SiblingIndex = 0;
            cCell.onPointerClick = _ => OnClickAddHeroMat();
        }

        if (data is not null)
        {
            data.hideNum = true;
            cCell.Data = data;
        }

        cCell.Object.SetActive(data is not null);
        btnClear.SetActive(data is not null);
    }

    [Handler]
    public void OnClickAddHeroMat() => selectCallBack?.Invoke();

    [Handler]
    public void OnClickClearHero()
    {
        cCell?.Clear();
        (cCell, Data) = (null, null);
        btnClear.SetActive(false);
    }

    protected override void OnRemoved()
    {
        cCell?.Clear();
        cCell = null;
    }
}
