namespace Tessaly.Client.Features.Cards;

/// <summary>The pop-up that announces a received title.</summary>
public sealed class TitleReceiveController : Behaviour
{
    [Wired] Text text_title;
    [Wired] AudioClip? sound;

    TitleReceiveVo? titleVo;

    /// <summary>The player closed the pop-up on screen, rather than something else hiding it.</summary>
    static bool isClosedByPlayer;

    /// <summary>
    /// Owes the view "TipTitle" for a title, once <paramref name="when"/> allows it, and calls back once when the player has
    /// closed it. One that anything else takes away is still owed, and comes up again.
    /// </summary>
    public static void Show(TitleReceiveVo vo, Action onHidden, Func<bool>? when = null) =>
        OwedNotices.Owe(OwedNoticeKind.Title, _ =>
        {
            isClosedByPlayer = false;
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_TITLE, ViewState.Show, vo,
                additional: true, loaded: shown =>
                {
                    if (shown.Get<UIView>()?.stateTransform is not { } states)
                        return;

                    void AtRest()
                    {
                        states[ViewState.Show].callAfterEnterState.Remove(AtRest);
                        OwedNotices.AtRest(OwedNoticeKind.Title);
                    }

                    void Once()
                    {
                        states[ViewState.Hide].callAfterEnterState.Remove(Once);
                        if (isClosedByPlayer && OwedNotices.Closed(OwedNoticeKind.Title))
                            onHidden();
                        else
                            OwedNotices.Hidden(OwedNoticeKind.Title, shown);
                    }

                    states[ViewState.Show].callAfterEnterState.Add(AtRest);
                    states[ViewState.Hide].callAfterEnterState.Add(Once);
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
    public void OnClickClose()
    {
        if (!OwedNotices.TakesPress(OwedNoticeKind.Title))
            return;

        isClosedByPlayer = true;
        UIViewSwitcher.LoadToState(null, UIViewName.TIP_TITLE, ViewState.Hide);
    }

    /// <summary>A pop-up that goes before it was closed, as with its scene, is still owed.</summary>
    protected override void OnRemoved()
    {
        titleVo = null;
        if (OwedNotices.IsShowing(OwedNoticeKind.Title))
            OwedNotices.Hidden(OwedNoticeKind.Title, Object);
    }
}
