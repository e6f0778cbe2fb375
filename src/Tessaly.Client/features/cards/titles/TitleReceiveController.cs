namespace Tessaly.Client.Features.Cards;

/// <summary>The pop-up that announces a received title.</summary>
public sealed class TitleReceiveController : Behaviour
{
    [Wired] Text text_title;
    [Wired] AudioClip? sound;

    TitleReceiveVo? titleVo;

    /// <summary>Opens the view "TipTitle", and calls back once when it has been hidden.</summary>
    public static void Show(TitleReceiveVo vo, Action onHidden) =>
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_TITLE, ViewState.Show, vo,
            additional: true, loaded: shown =>
            {
                if (shown.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState is not { } hidden)
                    return;

                void Once()
                {
                    hidden.Remove(Once);
                    onHidden();
                }

                hidden.Add(Once);
            });

    [Handler]
    public void CallBeforeEnterState()
    {
        titleVo = UIViewPipeline.Get(UIViewName.TIP_TITLE) as TitleReceiveVo;
        if (sound is not null)
            SoundManager.I.PlayKeySound2D(sound);
        UIUpdate();
    }

    public void UIUpdate() => text_title.Value = titleVo?.name ?? "";

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, UIViewName.TIP_TITLE, ViewState.Hide);

    protected override void OnRemoved() => titleVo = null;
}
