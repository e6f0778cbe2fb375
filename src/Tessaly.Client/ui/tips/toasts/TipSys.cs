namespace Tessaly.Client.UI;

/// <summary>The system's toast: a view in the game, and a single object on the cover.</summary>
public sealed class TipSys : Toast
{
    const float KeepSeconds = 10;
    const float Rise = 60;
    const float RiseSeconds = 0.3f;

    /// <summary>The cover's toast; none in the game.</summary>
    public static TipSys? instance { get => field.Alive(); set; }

    public static void OpenUI(string content) => instance?.Reset(content);

    public override void OnBeforeEnter()
    {
        CancelCalls();
        CallLater(KeepSeconds, remove);
        base.OnBeforeEnter();
    }

    /// <summary>Refills a toast that is still up, and so would not enter again; even one whose time has just run out.</summary>
    public void Renew()
    {
        OnBeforeEnter();
        UIViewManager.instance.movingViews.RemoveAll(move => move.panel.Object == Object && move.targetState == ViewState.Hide);
    }

    public override void Reset(string? content)
    {
        base.Reset(content);
        if (instance != this)
            return;

        var box = Object.Box;
        Object.MoveToLastSibling();
        Tween.Stop(Object);
        Tween.Value(Object, box.Y, box.Y + Rise, RiseSeconds, y => box.Y = y);
    }

    protected override void Expire()
    {
        if (instance == this)
        {
            instance = null;
            Object.Destroy();
        }
        else
        {
            UIViewSwitcher.SetState(UIViewName.TIP_SYS, ViewState.Hide);
        }
    }

    void remove() => UIViewDestroyer.Discard(Object);
}
