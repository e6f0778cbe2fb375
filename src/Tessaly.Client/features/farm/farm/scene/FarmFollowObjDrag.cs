namespace Tessaly.Client.Features.Farm;

/// <summary>
/// Lets a seed cell of the barn be dragged onto a plot. The list under it still hears of each drag, so that a drag which
/// carries no seed scrolls it.
/// </summary>
public sealed class FarmFollowObjDrag : Behaviour, IDragTarget
{
    /// <summary>The template of the seed that follows the finger.</summary>
    [Wired] public SceneObject? newObjResources { get; set; }

    [Wired] public FarmItemCell farmItemCell { get; set; }

    /// <summary>Hears of every drag too: the list's scroll table.</summary>
    public SceneObject? objNotBlock { get; set; }

    public SceneObject? newObj { get; private set; }

    public Vector3 screenPos { get; private set; }
    public Vector3 worldPos { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (newObjResources is not null && UIController.instance is { } ui && farmItemCell.bItem is { } item)
        {
            newObj = newObjResources.Copy(ui.canvasMain.Object);
            newObj.SetActive(true);
            newObj.Require<FarmDragItemCell>().SetData(item);
            screenPos = ui.cameraUI.WorldToScreen(newObj.Position);
            Follow(pointer.Position);
        }

        Pass(pointer, static (target, e) => target.OnBeginDrag(e));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (newObj.IsAlive())
            Follow(pointer.Position);
        else
            Pass(pointer, static (target, e) => target.OnDrag(e));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        newObj.Alive()?.Destroy();
        newObj = null;
        if (farmItemCell.bItem is { } item && FarmScene.instance is { } farm
            && RayTarget.CastFirst(farm.cameraFarm.ScreenToRay(pointer.Position)) is { Object: var hit })
        {
            farm.setFarmLand(hit.Name, item);
        }

        Pass(pointer, static (target, e) => target.OnEndDrag(e));
    }

    void Follow(Vector2 point)
    {
        if (newObj is null || UIController.instance is not { } ui)
            return;

        worldPos = ui.cameraUI.ScreenToWorld(new Vector3(point, screenPos.Z));
        newObj.Position = worldPos;
    }

    void Pass(PointerEvent pointer, Action<IDragTarget, PointerEvent> send)
    {
        foreach (var target in objNotBlock.Alive()?.GetAll<IDragTarget>() ?? [])
            send(target, pointer);
    }
}
