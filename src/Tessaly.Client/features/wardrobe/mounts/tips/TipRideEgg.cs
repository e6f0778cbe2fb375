namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The egg of a new mount, which flies to the main menu button when tapped.</summary>
public sealed class TipRideEgg : Behaviour
{
    const string Bundle = "town/ui", Template = "TipRideEgg", MenuButton = "BtnMenu_Click";
    const int EffectLayer = 12;
    const float FlightDelay = 0.5f, FlightSeconds = 1.5f, EndDelay = 0.2f;

    static readonly Vector3 EggScale = new(71, 71, 22);

    [Wired] SceneObject closeBG;
    [Wired] SceneObject eggFxRES;
    [Wired] SceneObject eggFxCont;
    [Wired] SceneObject eggTweenRES;
    [Wired] SceneObject eggTweenCont;

    SceneObject? eggFX;
    SceneObject? eggTween;
    Vector2 pointTo;

    public static TipRideEgg? instance { get => field.Alive(); private set; }

    /// <summary>Shows the egg, unless one is shown already.</summary>
    public static void Show() => AppLoad.LoadAsset(Bundle, Template, () =>
    {
        if (instance is not null || UIController.instance?.canvasFront.Object is not { } front)
            return;

        WeakTip.instances?.setVisible(false);
        LoadManager.GetBundleAsset<SceneObject>(Bundle, Template)?.Copy(front);
    });

    [Handler]
    public void onClickClose()
    {
        if (eggTween is not null)
            return;

        eggFX?.Destroy();
        closeBG.SetActive(false);
        eggTween = eggTweenRES.Copy(eggTweenCont);
        eggTween.LocalPosition = Vector3.Zero;
        eggTween.SetActive(true);
        Func.SetSceneObjectLayer(eggTween, EffectLayer);
        pointTo = MainPoints.instances?.getPoint(MenuButton) ?? Vector2.Zero;
        eggTweenCont.LocalScale = new(2, 2, 1);
        CallLater(FlightDelay, tweenTo);
    }

    void tweenTo()
    {
        Tween.Scale(eggTweenCont, new(0.9f, 0.9f, 1), FlightSeconds);
        Tween.MoveLocal(eggTweenCont, new(pointTo, 0), FlightSeconds).Eased(Ease.OutCubic)
            .Then(() => CallLater(EndDelay, () => Object.Destroy()));
    }

    protected override void OnCreate()
    {
        instance = this;
        eggFX ??= eggFxRES.Copy();
    }

    protected override void OnFirstFrame()
    {
        if (eggFX is null)
            return;

        eggFX.SetParent(eggFxCont);
        (eggFX.LocalPosition, eggFX.LocalScale) = (Vector3.Zero, EggScale);
        eggFX.SetActive(true);
        Func.SetSceneObjectLayer(eggFX, EffectLayer);
    }

    protected override void OnRemoved()
    {
        instance = null;
        WeakTip.instances?.setVisible(true);
    }
}
