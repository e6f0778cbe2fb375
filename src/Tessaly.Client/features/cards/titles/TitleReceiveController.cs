namespace Tessaly.Client.Features.Cards;

/// <summary>The pop-up that announces a received title.</summary>
public sealed class TitleReceiveController : Behaviour
{
    [Wired] Text text_title;
    [Wired] AudioClip? sound;

    TitleReceiveVo? titleVo;

    /// <summary>What to do if the pop-up on screen goes before it has been hidden.</summary>
    static Action? whenLost;

    /// <summary>
    /// Owes the view "TipTitle" for a title, once <paramref name="when"/> allows it, and calls back once when it has been hidden.
    /// If it goes unhidden, as with its scene, <paramref name="lost"/> runs instead.
    /// </summary>
    public static void Show(TitleReceiveVo vo, Action onHidden, Func<bool>? when = null, Action? lost = null) =>
        OwedNotices.Owe(OwedNoticeKind.Title, _ =>
        {
            whenLost = lost;
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_TITLE, ViewState.Show, vo,
                additional: true, loaded: shown =>
                {
                    if (shown.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState is not { } hidden)
                        return;

                    void Once()
                    {
                        hidden.Remove(Once);
                        whenLost = null;
                        OwedNotices.Closed(OwedNoticeKind.Title);
                        onHidden();
                    }

                    hidden.Add(Once);
                });
            return true;
        }, when: when);

    [Handler]
    public void CallBeforeEnterState()
    {
        OwedNotices.Admit(OwedNoticeKind.Title, Object);
        titleVo = UIViewPipeline.Get(UIViewName.TIP_TITLE) as TitleReceiveVo;
        if (sound is not null)
            SoundManager.I.PlayKeySound2D(sound);
        UIUpdate();
    }

    public void UIUpdate() => text_title.Value = titleVo?.name ?? "";

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, UIViewName.TIP_TITLE, ViewState.Hide);

    protected override void OnRemoved()
    {
        titleVo = null;
        if (!OwedNotices.IsShowing(OwedNoticeKind.Title))
            return;

        OwedNotices.Gone(OwedNoticeKind.Title);
        var lost = whenLost;
        whenLost = null;
        lost?.Invoke();
    }
}
