namespace Tessaly.Client.Assets;

/// <summary>Covers the moment between a tap and the view that it opens. It gives way to the update dialog.</summary>
public sealed class LoaderUI : Behaviour
{
    const int WaitText = 166;
    const int PlainWaitText = 184;

    [Wired] SceneObject loaderUIObj;
    [Wired] Text txtInfo;

    public static LoaderUI? instance { get => field.Alive(); private set; }

    public static LoaderUI Instance => instance ??= GameRes.Require<LoaderUI>("Load/LoaderUI");

    public bool IsShown => loaderUIObj.ActiveSelf;

    public void SetLoaderUIShowHide(bool show) => loaderUIObj.SetActive(show);

    protected override void OnCreate()
    {
        UpdateTestingUI.onShowHideChanged += Hide;
        txtInfo.Value = LanguageCoverData.GetCover(PacketInitData.ShowsBars ? WaitText : PlainWaitText);
    }

    protected override void OnRemoved() => UpdateTestingUI.onShowHideChanged -= Hide;

    void Hide() => SetLoaderUIShowHide(false);
}
