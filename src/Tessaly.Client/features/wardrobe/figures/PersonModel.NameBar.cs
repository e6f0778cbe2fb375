namespace Tessaly.Client.Features.Wardrobe;

public sealed partial class PersonModel
{
    const float TitleMargin = 56, TitleEffectScale = 25;

    [Wired] SceneObject topPro;

    /// <summary>Fades the whole bar, name and title alike.</summary>
    [Wired] WidgetGroup barShade;
    [Wired] Text nameTxt;
    [Wired] Image title;

    /// <summary>Where the bar belongs. It rises with the body onto a mount.</summary>
    [Wired] SceneObject topProC;

    [Wired] Row topProCH;
    [Wired] SceneObject? autoMovePos;
    [Wired] SceneObject? autoMove;

    SceneObject? titleEff;
    string titleUrl = "", titleEffUrl = "";

    /// <summary>The bar's own place above the head, from which it may rise off a neighbour's bar.</summary>
    Vector3 barHome;

    public void SetPersonTopProperty(string name)
    {
        SetTopProShowHide(true);
        nameTxt.Value = UserPet is null ? name : $"<color=#77ffd7>{name}</color>";
    }

    public void SetTopProShowHide(bool show) => topPro.SetActive(show);

    public Vector3 GetTopProPosition() => topPro.Position;

    public bool IsBarShown => topPro.IsActive;

    /// <summary>Where the name, and the title beside it, stand on the screen.</summary>
    public Rect BarScreenRect =>
        title.Object.IsActive ? nameTxt.Box.ScreenRect.Union(title.Box.ScreenRect) : nameTxt.Box.ScreenRect;

    /// <summary>Lifts the bar that far above its own place, and moves it across, or brings it back there with 0.</summary>
    public void LiftBar(float height, float across = 0)
    {
        topPro.LocalPosition = barHome;
        topPro.Position += new Vector3(across, height, 0);
    }

    /// <summary>Fades the bar in or out, by the share of the whole that one step may take.</summary>
    public void FadeBar(bool isShown, float step) => barShade.Alpha = MathEx.MoveTowards(barShade.Alpha, isShown ? 1 : 0, step);

    /// <summary>Keeps the bar readable when the model is mirrored.</summary>
    public void SetTopProDir() => topPro.SetLocalScaleX(MathF.CopySign(topPro.LocalScale.X, Object.LocalScale.X));

    public void SetShowAutoMove(bool show) => autoMove?.SetActive(show);

    /// <summary>Shows the title of that id beside the name; "0" or an empty text hides it.</summary>
    public void SetPersonTtile(string? titleId)
    {
        if (IsNone(titleId))
        {
            HideTitle();
        }
        else if (int.TryParse(titleId, out var id) && DataPort.title.FindBase(id) is { } row && !IsNone(row.urlPic))
        {
            ShowTitleIcon(row.urlPic);
            ShowTitleEffect(row.eff);
        }
    }

    void HideTitle()
    {
        ShowTitleIcon("");
        ShowTitleEffect("");
    }

    void ShowTitleIcon(string picture)
    {
        var isShown = picture != "";
        title.Object.SetActive(isShown);
        topProCH.Padding = topProCH.Padding with { Right = isShown ? TitleMargin : 0 };
        if (isShown && picture != titleUrl)
            title.Sprite = LoadManager.GetBundleAsset<Sprite>("icon/title", picture);
        titleUrl = picture;
    }

    void ShowTitleEffect(string effect)
    {
        if (effect == titleEffUrl)
            return;

        titleEffUrl = effect;
        titleEff.Alive()?.Destroy();
        titleEff = null;
        if (IsNone(effect))
            return;

        AppLoad.LoadAsset(RidingAPetModel.BundleName, effect, () =>
        {
            if (!this.IsAlive() || effect != titleEffUrl || titleEff is not null)
                return;

            titleEff = LoadManager.GetBundleAsset<SceneObject>(RidingAPetModel.BundleName, effect)?.Copy(title.Object);
            titleEff?.LocalScale = new(TitleEffectScale);
        });
    }

    void PlaceBar()
    {
        topPro.Position = topProC.Position;
        barHome = topPro.LocalPosition;
    }

    void AddAutoMoveMarker()
    {
        if (autoMove is not null || autoMovePos is null)
            return;

        autoMove = LoadManager.GetBundleAsset<SceneObject>(RidingAPetModel.BundleName, "fx_Auto")?.Copy(topPro);
        autoMove?.Position = autoMovePos.Position;
        autoMove?.LocalScale = autoMovePos.LocalScale;
        SetShowAutoMove(false);
    }
}
