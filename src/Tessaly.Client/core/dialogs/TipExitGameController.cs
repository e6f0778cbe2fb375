namespace Tessaly.Client.Core;

/// <summary>Asks whether to leave the game; made once and kept across scenes.</summary>
public sealed class TipExitGameController : Behaviour
{
    [Wired] Text txt_content;

    TipDialogVo? vo;

    public static TipExitGameController? Instance { get => field.Alive(); private set; }

    public static void Show(TipDialogVo tvo)
    {
        Instance ??= GameRes.Require<TipExitGameController>("prefab/AssetBundleResources/TipExitGame");
        Instance.Object.SetActive(true);
        Instance.vo = tvo;
        Instance.txt_content.Value = tvo.content;
    }

    [Handler]
    public void OnClickEnter() => Answer(vo?.onEnter);

    [Handler]
    public void OnClickCancel() => Answer(vo?.onCancel);

    /// <summary>Answers the question as its Back does when it closes on the back key. False when it does not.</summary>
    public bool TakeBackKey()
    {
        if (vo is { isClickBackClose: false })
            return false;

        OnClickCancel();
        return true;
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    void Answer(Action? action)
    {
        vo = null;
        Hide();
        action?.Invoke();
    }
}
