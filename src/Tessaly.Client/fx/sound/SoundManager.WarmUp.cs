/*
 * Makes sound instances ahead of need, started by the manager's first frame. Lists are copied
 * straight into their idle pool, while flat and placed sounds are made by really playing a silent
 * clip, whose instances are parked at the end.
 */
using static Tessaly.Client.Fx.ChoraleExtensions;

namespace Tessaly.Client.Fx;

public sealed partial class SoundManager
{
    const int WarmSounds = 10;
    const int WarmLists = 2;
    const string WarmUpBus = "FX";

    public static SceneObject CreatePool(SceneObject obj) => obj.Copy();

    /// <summary>Fills the idle pools over a few frames, by playing silence.</summary>
    static IEnumerable<Wait> WarmUp()
    {
        // All three templates are required; if one is missing, nothing is warmed.
        if (Template(Sound2DTemplate) is not { } flat || Template(Sound3DTemplate) is not { } placed
            || Template(ListTemplate) is not { } list)
        {
            yield break;
        }

        // The count is read again each turn, so one idle list already there means one copy is
        // made.
        while (IdleInstances(list.Id).Count < WarmLists)
        {
            var spare = CreatePool(list);
            IdleInstances(list.Id).Add(spare);
            Park(spare);
        }

        var silence = new AudioClip("", [0], channels: 1, sampleRate: 1000);
        var unheard = new KeySoundOptions { volumePercentage = 0, destroyOnLoad = false };
        List<PlaySoundResult> plays = [];
        for (var pass = 0; pass < WarmSounds; pass++)
        {
            if (IdleInstances(flat.Id).Count < WarmSounds)
                plays.Add(ChoraleExtensions.PlayKeySound2D(silence, WarmUpBus, unheard));
            if (IdleInstances(placed.Id).Count < WarmSounds)
                plays.Add(ChoraleExtensions.PlayKeySound3DAtVector3(silence, WarmUpBus, Vector3.Zero, unheard));
            // Spreads the work: passes 0 to 2 run first, then 3 and 4, 5 and 6, 7 and 8, and 9
            // alone.
            if (pass is 2 or 4 or 6 or 8)
                yield return Wait.NextFrame;
        }

        // An instance that was parked early may be playing a real sound by now.
        foreach (var (instance, voice) in plays)
        {
            if (instance is { ActiveSelf: true } && instance.Get<FinishWatcher>()?.Voice == voice)
                Park(instance);
        }
    }
}
