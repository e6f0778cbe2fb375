namespace Tessaly.Client.UI;

/// <summary>
/// An egg over the whole screen that waits for a tap, then shrinks on its way to a button of the main city and goes. At most
/// one of each kind is shown; the guidance tip hides while it is.
/// </summary>
public abstract class FlyingEgg<T> : Behaviour where T : FlyingEgg<T>
{
    const string Bundle = "town/ui";
    const int EffectLayer = 12;
    const float FlightDelay = 0.5f, FlightSeconds = 1.5f, EndDelay = 0.2f;

    static readonly Vector3 EggScale = new(71, 71, 22);

    [Wired] SceneObject eggFxRES;
    [Wired] SceneObject eggFxCont;
    [Wired] SceneObject eggTweenRES;
    [Wired] SceneObject eggTweenCont;

    protected SceneObject? eggFX;
    SceneObject? eggTween;
    Vector2 pointTo;

    public static T? instance { get => field.Alive(); private set; }

    /// <summary>The name of the main city's button that the egg flies to.</summary>
    protected abstract string TargetButton { get; }

    /// <summary>The egg's scale as it sets off and as it lands.</summary>
    protected abstract (float From, float To) FlightScale { get; }

    /// <summary>Copies the egg's template under the front canvas once its bundle is in, unless an egg of this kind is shown.</summary>
    protected static void Show(string template, Action<T>? then = null) => AppLoad.LoadAsset(Bundle, template, () =>
    {
        if (instance is not null || UIController.instance?.canvasFront.Object is not { } front)
            return;

        WeakTip.instances?.setVisible(false);
        if (LoadManager.GetBundleAsset<SceneObject>(Bundle, template)?.Copy(front).Get<T>() is { } egg)
            then?.Invoke(egg);
    });

    /// <summary>Sets the waiting egg in its place; false while there is none.</summary>
    protected bool PlaceWaitingEgg()
    {
        if (eggFX is null)
            return false;

        eggFX.SetParent(eggFxCont);
        (eggFX.LocalPosition, eggFX.LocalScale) = (Vector3.Zero, EggScale);
        eggFX.SetActive(true);
        Func.SetSceneObjectLayer(eggFX, EffectLayer);
        return true;
    }

    /// <summary>What a kind of egg changes as the flying egg replaces the waiting one.</summary>
    protected virtual void OnTakeOff(SceneObject flying) { }

    [Handler]
    public void onClickClose()
    {
        if (eggTween is not null)
            return;

        eggFX?.Destroy();
        eggTween = eggTweenRES.Copy(eggTweenCont);
        eggTween.LocalPosition = Vector3.Zero;
        eggTween.SetActive(true);
        OnTakeOff(eggTween);
        Func.SetSceneObjectLayer(eggTween, EffectLayer);
        pointTo = MainPoints.instances?.getPoint(TargetButton) ?? Vector2.Zero;
        eggTweenCont.LocalScale = new(FlightScale.From, FlightScale.From, 1);
        CallLater(FlightDelay, tweenTo);
    }

    public void tweenTo()
    {
        Tween.Scale(eggTweenCont, new(FlightScale.To, FlightScale.To, 1), FlightSeconds);
        Tween.MoveLocal(eggTweenCont, new(pointTo, 0), FlightSeconds).Eased(Ease.OutCubic).Then(moveToEnd);
    }

    public void moveToEnd() => CallLater(EndDelay, remove);

    public void remove() => Object.Destroy();

    protected override void OnCreate()
    {
        instance = (T)this;
        eggFX ??= eggFxRES.Copy();
    }

    protected override void OnRemoved()
    {
        instance = null;
        WeakTip.instances?.setVisible(true);
    }
}
