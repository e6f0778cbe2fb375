namespace Tessaly.Client.UI;

/// <summary>A line of text that stays for two seconds, even while the game is paused.</summary>
public abstract class Toast : Behaviour
{
    const float hold = 2;

    [Wired] Text txtContent;

    Vector2 posInit;
    float timeReset;
    bool isUsing;

    /// <summary>Fills a toast that is a view, as it is about to show.</summary>
    [Handler]
    public virtual void OnBeforeEnter() => Reset(UIViewPipeline.Get(Object.Name) as string);

    public virtual void Reset(string? content)
    {
        Object.SetActive(true);
        Object.Box.At = posInit;
        txtContent.Value = content;
        (timeReset, isUsing) = (Time.UnscaledNow, true);
    }

    protected override void OnCreate() => posInit = Object.Box.At;

    protected override void OnFrame()
    {
        if (!isUsing || Time.UnscaledNow - timeReset <= hold)
            return;

        isUsing = false;
        Expire();
    }

    protected abstract void Expire();
}
