namespace Tessaly.Client.Features.Tower;

/// <summary>A chest that waits, and opens with a callback at the end of its opening.</summary>
public sealed class MaidBoxEffAnim : Behaviour
{
    [Wired] Animator anim;

    Action? comp;

    /// <summary>An opening has begun and not yet called back.</summary>
    public bool IsPlaying => comp is not null;

    public void playNormal() => anim.Play("Ready", 0);

    public void playOpen(Action callback)
    {
        comp = callback;
        anim.Play("Open");
    }

    public void playOpen() => anim.Play("Open");

    /// <summary>The opening's end event calls it.</summary>
    [Handler]
    public void playEnd()
    {
        var callback = comp;
        comp = null;
        callback?.Invoke();
    }
}
