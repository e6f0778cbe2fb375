namespace Tessaly.Client.Features.Artifacts;

/// <summary>The egg of an artifact that a guide mission brings: tapped, it shrinks and flies to the equipment button.</summary>
public sealed class TipSuperEquip : Behaviour
{
    const string Bundle = "town/ui", Template = "TipSuperEquip", TargetButton = "BtnEquip_Click";
    const int EffectLayer = 12;
    const float FlightDelay = 0.5f, FlightSeconds = 1.5f, EndDelay = 0.2f;

    static readonly Vector3 EggScale = new(71, 71, 22);
    static readonly int[] MissionIds = [30016, 30019, 30020, 30021];

    [Wired] SceneObject eggFxRES;
    [Wired] SceneObject eggFxCont;
    [Wired] SceneObject eggTweenRES;
    [Wired] SceneObject eggTweenCont;
    [Wired] Sprite[] spartArr = [];
    [Wired] Sprite[] titleArr = [];

    SceneObject? eggFX;
    SceneObject? eggTween;
    Vector2 pointTo;
    int currid = 1;

    public static TipSuperEquip? instance { get => field.Alive(); private set; }

    /// <summary>Shows the egg of a guide mission's function id, unless one is shown already.</summary>
    public static void Show(int type) => AppLoad.LoadAsset(Bundle, Template, () =>
    {
        if (instance is not null || UIController.instance?.canvasFront.Object is not { } front)
            return;

        WeakTip.instances?.setVisible(false);
        LoadManager.GetBundleAsset<SceneObject>(Bundle, Template)?.Copy(front).Get<TipSuperEquip>()?.setData(type);
    });

    /// <summary>The egg of the four mission ids in turn; any other shows the second.</summary>
    public void setData(int imgid)
    {
        currid = Array.IndexOf(MissionIds, imgid) is >= 0 and var found ? found : 1;
        if (eggFX is null)
            return;

        eggFX.SetParent(eggFxCont);
        (eggFX.LocalPosition, eggFX.LocalScale) = (Vector3.Zero, EggScale);
        eggFX.SetActive(true);
        Func.SetSceneObjectLayer(eggFX, EffectLayer);
        eggFX.Find("Icon/Icon1/IconCont")?.Get<Image>()?.Sprite = spartArr.ElementAtOrDefault(currid);
        eggFX.Find("神器")?.Get<Image>()?.Sprite = titleArr.ElementAtOrDefault(currid);
    }

    [Handler]
    public void onClickClose()
    {
        if (eggTween is not null)
            return;

        eggFX?.Destroy();
        eggTween = eggTweenRES.Copy(eggTweenCont);
        eggTween.LocalPosition = Vector3.Zero;
        eggTween.SetActive(true);
        eggTween.Get<Image>()?.Sprite = spartArr.ElementAtOrDefault(currid);
        Func.SetSceneObjectLayer(eggTween, EffectLayer);
        pointTo = MainPoints.instances?.getPoint(TargetButton) ?? Vector2.Zero;
        eggTweenCont.LocalScale = new(1.8f, 1.8f, 1);
        CallLater(FlightDelay, tweenTo);
    }

    public void tweenTo()
    {
        Tween.Scale(eggTweenCont, new(0.7f, 0.7f, 1), FlightSeconds);
        Tween.MoveLocal(eggTweenCont, new(pointTo, 0), FlightSeconds).Eased(Ease.OutCubic).Then(moveToEnd);
    }

    public void moveToEnd() => CallLater(EndDelay, remove);

    public void remove() => Object.Destroy();

    protected override void OnCreate()
    {
        instance = this;
        eggFX ??= eggFxRES.Copy();
    }

    protected override void OnRemoved()
    {
        instance = null;
        WeakTip.instances?.setVisible(true);
    }
}
