namespace Tessaly.Client.Features.Farm;

/// <summary>The swipe over the farm: left leads to the plots and the planting panel, right to the tree and the wishes.</summary>
public sealed class FarmSlideController : Behaviour, IDragTarget
{
    /// <summary>How far a swipe must go, in screen points, to open its view.</summary>
    [Wired] public float dragXValueOnDrag { get; set; } = 40;

    public Vector2 beginPos { get; private set; }
    public Vector2 endPos { get; private set; }
    public float dragX { get; private set; }
    public int dir { get; private set; }
    public bool isMoveed { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => (beginPos, isMoveed) = (pointer.PressPosition, true);

    public void OnDrag(PointerEvent pointer)
    {
        Follow(pointer);
        if (!IsAllowed)
            return;

        FarmScene.instance?.moveCamera(dir);
        if (isMoveed && Math.Abs(dragX) >= dragXValueOnDrag)
        {
            isMoveed = false;
            OpenView();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isMoveed)
            return;

        Follow(pointer);
        if (!IsAllowed)
            return;

        isMoveed = false;
        if (Math.Abs(dragX) < dragXValueOnDrag)
            FarmScene.instance?.moveCameraToInit();
        else
            OpenView();
    }

    bool IsAllowed => OpenFunc.IsOpen(dir > 0 ? BtnFuncCellType.z庄园种植 : BtnFuncCellType.z庄园许愿);

    // The screen's x runs right; a finger moving left makes dragX grow.
    void Follow(PointerEvent pointer)
    {
        endPos = pointer.Position;
        dragX = beginPos.X - endPos.X;
        dir = dragX > 0 ? 1 : -1;
    }

    void OpenView()
    {
        if (dir > 0)
            MainController.instance?.OnClickGotoFarmSeeds();
        else
            MainController.instance?.OnClickGotoFarmWish();
    }
}
