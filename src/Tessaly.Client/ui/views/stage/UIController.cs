namespace Tessaly.Client.UI;

/// <summary>The root of a scene's interface: its canvases and cameras, and whether the pointer is on them.</summary>
public sealed class UIController : Behaviour
{
    /// <summary>Reused, since the town asks in every frame of a touch.</summary>
    readonly List<SceneObject> _listCheck = [];

    /// <summary>How many roots are alive.</summary>
    public static int innum { get; private set; }

    /// <summary>The root that was made last.</summary>
    public static UIController? instance { get => field.Alive(); private set; }

    [Wired] public Canvas canvasMain { get; private set; }

    /// <summary>For dialogs, and screens that cover the main canvas.</summary>
    [Wired] public Canvas canvasFront { get; private set; }

    [Wired] public Camera cameraUI { get; private set; }
    [Wired] public Camera cameraUIFront { get; private set; }

    /// <summary>Draws the backgrounds that were moved behind the screens.</summary>
    [Wired] public Camera cameraUIBack { get; private set; }

    Canvas graphicRaycasterBtn => CardAnimManager.instance?.graphicRaycaster ?? canvasMain;
    Canvas graphicRaycasterFrontBtn => CardAnimManager.instance?.graphicRaycasterFront ?? canvasFront;

    public void SetUICameraActive(bool isShow)
    {
        cameraUI.Enabled = cameraUIFront.Enabled = isShow;
        MainController.instance?.setShowCont(isShow);
    }

    public void setCameraUIBackActive(bool isShow)
    {
        cameraUIBack.Object.SetActive(isShow);
        cameraUIBack.Enabled = isShow;
    }

    /// <summary>Whether the pointer is over the interface. The tag excuses things on the main canvas only.</summary>
    public bool CheckGuiRaycastObjects(string? excludeTag = null)
    {
        Pointers.HitAll(Input.PointerPosition, _listCheck);
        foreach (var hit in _listCheck)
        {
            var isExcused = !string.IsNullOrEmpty(excludeTag) && hit.Tag == excludeTag;
            if (Teach.Is(hit) || hit.IsWithin(canvasFront.Object) || (hit.IsWithin(canvasMain.Object) && !isExcused))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a press at the pointer belongs to the interface rather than to the world behind it: to the main or the front
    /// canvas, or to a dialog over a dimmed screen wherever it stands, as the question whether to leave the game stands on a
    /// canvas of its own. The waiting indicator, which has no dimmer, leaves the world to the player as it always has.
    /// </summary>
    public bool IsPointerOnInterface()
    {
        if (CheckGuiRaycastObjects())
            return true;

        Pointers.HitAll(Input.PointerPosition, _listCheck);
        return _listCheck.Exists(hit => hit.Get<TownCover>() is not null);
    }

    /// <summary>
    /// Whether the pointer is over an object or its children. One that has just been hidden by the click counts.
    /// </summary>
    public bool CheckGuiRaycastByObject(SceneObject gobj)
    {
        var hud = InGameManager.Current?.fightEntrance?.fightUI;
        Canvas?[] canvases = [graphicRaycasterBtn, graphicRaycasterFrontBtn, hud?.graRay, hud?.graRayOption];
        return !gobj.IsActive || canvases.SelectMany(Hits).Any(hit => hit.IsWithin(gobj));
    }

    protected override void OnCreate() => (instance, innum) = (this, innum + 1);

    protected override void OnRemoved() => innum--;

    static List<SceneObject> Hits(Canvas? canvas) => canvas?.HitAll(Input.PointerPosition) ?? [];
}
