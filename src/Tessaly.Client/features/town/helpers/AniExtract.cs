namespace Tessaly.Client.Town;

/// <summary>Lists the clips of its animator in the log, for whoever sets a creature up.</summary>
[Needs(typeof(Animator))]
public sealed class AniExtract : Behaviour
{
    protected override void OnFirstFrame()
    {
        foreach (var clip in Object.Require<Animator>().Machine?.Clips ?? [])
            Log.Info(clip.Name);
    }
}
