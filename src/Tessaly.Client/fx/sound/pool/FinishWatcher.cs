namespace Tessaly.Client.Fx;

/// <summary>Releases a sound's instance once its voice has ended.</summary>
sealed class FinishWatcher : Behaviour
{
    public Voice? Voice { get; set; }

    protected override void OnFrame()
    {
        if (Voice is { IsPlaying: false })
            ChoraleExtensions.Release(Object);
    }

    protected override void OnDeactivated() => Voice = null;
}
