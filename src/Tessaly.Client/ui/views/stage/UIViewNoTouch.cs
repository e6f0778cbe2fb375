namespace Tessaly.Client.UI;

/// <summary>An invisible sheet that swallows touches while views move.</summary>
[KeepsOwnTime]
public sealed class UIViewNoTouch : Behaviour
{
    /// <summary>It outlives its release by a frame, so that there is no gap between two moves in a row.</summary>
    const float RemovalDelay = 0.005f;

    Routine? removal;
    bool isDistroy;

    public static UIViewNoTouch? instances { get => field.Alive(); private set; }

    bool isReadyDelete => removal is { IsDone: false };

    public static void OnShow(SceneObject? parent)
    {
        if (instances is { isDistroy: true })
            return;

        if (instances is { Object.IsActive: true } blocker)
        {
            blocker.stopDelay();
            blocker.StayInFront();
            return;
        }

        instances?.Remove();
        var sheet = new SceneObject(nameof(UIViewNoTouch), parent.Alive());
        sheet.Add(new Image { Color = Color.White.WithAlpha(0.01f) }).Box.Anchor = Anchor.Fill;
        instances = sheet.Add<UIViewNoTouch>();
    }

    public static void OnHide()
    {
        if (instances is not { isDistroy: false, isReadyDelete: false } blocker)
            return;

        try
        {
            blocker.startDelay();
        }
        catch (Exception error)
        {
            // The manager releases the sheet ahead of every move; a fault here must not hold all views up.
            Log.Warning($"NoTouch报错 {error.Message}");
        }
    }

    void startDelay()
    {
        if (!Object.IsActive)
        {
            Remove();
            return;
        }

        try
        {
            removal = Run(RemoveSoon());
        }
        catch (Exception error)
        {
            Log.Warning($"<colro=#FF0000FF>NoTouch报错delayDestroy</color> {error.Message}");
        }
    }

    void stopDelay() => removal?.Stop();

    // The moving view may have joined the same parent after the sheet did.
    void StayInFront()
    {
        if (Object.Parent is { Children: [.., var last] } && last != Object)
            Object.MoveToLastSibling();
    }

    IEnumerable<Wait> RemoveSoon()
    {
        yield return Wait.UnscaledSeconds(RemovalDelay);
        Remove();
    }

    void Remove()
    {
        isDistroy = true;
        Object.Destroy();
    }
}
