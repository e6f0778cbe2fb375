using System.Reflection;
using Tessaly.Client.City;
using Tessaly.Engine.Animation;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>The frames that a motion that kept a press has, once it comes to rest, to act on it.</summary>
    const int FramesToAct = 10;

    /// <summary>
    /// The frames in which a press that changed nothing seen, and that its motion did not keep, may still close its layer, as a
    /// close that a view puts off to its next frame.
    /// </summary>
    const int FramesToClose = 3;

    /// <summary>The request of a state that an animator shows at its next update.</summary>
    static readonly FieldInfo? requestedState = typeof(Animator).GetField("request", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>What was seen on a layer and around it as the key met its motion, before the motion's answer.</summary>
    List<string>? beforeTheAnswer;

    /// <summary>The presses that a motion answered with nothing seen: they must come to something, or they were lost.</summary>
    readonly List<KeptPress> keptPresses = [];

    /// <summary>
    /// A press that a motion answered with nothing seen: on which layer, in which scene, when, whether the motion said that it
    /// kept it, and when the motion came to rest after it.
    /// </summary>
    sealed class KeptPress(SceneObject layer, IBackKeyMotion motion)
    {
        public SceneObject Layer { get; } = layer;

        public IBackKeyMotion Motion { get; } = motion;

        public bool IsKept { get; } = motion.KeepsPress;

        public string Scene { get; } = Scenes.Active.Name;

        public int Frame { get; } = Time.FrameCount;

        public int? RestFrame { get; set; }
    }

    /// <summary>
    /// Fails on a motion that meets the back key by doing nothing. Each press must change what is seen: where something
    /// stands, how it turns or how large it is, whether it shows, its colour, picture or words, how a group fades it, an
    /// animation's state or time, a view's state, the scene; a field of the motion's own that nothing shows is no answer.
    /// A press that changes nothing seen is lost unless the motion says it keeps it, as a notice keeps it until it stands
    /// still, and then, as the motion comes to rest, its layer goes, its scene changes or a next play starts; or unless the
    /// press closes the layer within a few frames. A layer that goes by itself as its play ends, the press ignored, was deaf.
    /// </summary>
    void WatchTheKeyMeetAMotion(SceneObject layer, IBackKeyMotion motion, bool hasAnswered)
    {
        if (!hasAnswered)
        {
            beforeTheAnswer = SeenOf(layer, motion);
            return;
        }

        var isSeen = beforeTheAnswer is null || !SeenOf(layer, motion).SequenceEqual(beforeTheAnswer);
        beforeTheAnswer = null;
        if (!isSeen)
            keptPresses.Add(new(layer, motion));
    }

    /// <summary>
    /// After each frame: a press that its motion did not keep and that closed nothing at once was lost, and so was a kept one
    /// that its motion let pass as it came to rest, or kept too long. A next play that starts at rest is what the press came
    /// to only where the motion no longer keeps it: one that plays on with the press still kept, as a loop would, never took it.
    /// </summary>
    void JudgeKeptPresses()
    {
        var mostFramesKept = (int)(Patience * Time.DefaultFrameRate);
        for (var index = keptPresses.Count - 1; index >= 0; index--)
        {
            var press = keptPresses[index];
            var isInMotion = press.Motion.IsInMotion;
            var isOver = HasGone(press.Layer) || Scenes.Active.Name != press.Scene;
            var isTakenIntoANextPlay = press.IsKept && isInMotion && press.RestFrame is not null && !press.Motion.KeepsPress;
            if (isOver || isTakenIntoANextPlay)
            {
                keptPresses.RemoveAt(index);
                continue;
            }

            press.RestFrame ??= isInMotion ? null : Time.FrameCount;
            var isLost = !press.IsKept ? Time.FrameCount - press.Frame >= FramesToClose
                : press.RestFrame is { } rest ? Time.FrameCount - rest > FramesToAct : Time.FrameCount - press.Frame > mostFramesKept;
            if (!isLost)
                continue;

            keptPresses.RemoveAt(index);
            faults.Enqueue(press.IsKept
                ? $"{Met(press)}: nothing seen changed as it answered, and nothing came of the press that it kept as it came to rest, so the press was lost while it played on."
                : $"{Met(press)}: nothing seen changed as it answered, it did not keep the press to act on at rest, and its layer did not go at once, so the press was lost, whatever the play does at its end.");
        }
    }

    /// <summary>
    /// As the journey ends: a press still kept has come to nothing seen. A game ended on purpose, killed or restarted, leaves
    /// its presses unjudged, as it leaves its plays unfinished.
    /// </summary>
    void JudgePressesLeftAtTheEnd()
    {
        foreach (var press in keptPresses)
            faults.Enqueue($"{Met(press)}: nothing seen changed as it answered, and the journey ended with the press still kept, before anything came of it.");

        keptPresses.Clear();
    }

    static string Met(KeptPress press) =>
        $"The back key met {press.Motion.GetType().Name} on {press.Layer.Path}, which said how it meets the key and then did nothing";

    /// <summary>Whether a layer has gone from the screen, or is on its way: a view asked to hide goes, though its move waits its turn.</summary>
    static bool HasGone(SceneObject layer) =>
        !layer.IsAlive() || !layer.IsActive || layer.Get<UIView>() is { viewState: ViewState.Hide or ViewState.ToggleOut }
        || (layer.Get<UIView>() is { } view && UIViewManager.IsAnyMoving
            && UIViewManager.instance.movingViews.Exists(move => move.panel == view && move.targetState == ViewState.Hide));

    /// <summary>What a player sees of a layer and around it, and whether its motion still plays: what an answer to the key changes.</summary>
    static List<string> SeenOf(SceneObject layer, IBackKeyMotion motion)
    {
        List<string> seen = [$"{Scenes.Active.Name} {Scenes.Objects().Count} {motion.IsInMotion}"];
        seen.AddRange(Scenes.FindAll<UIView>().Select(view => $"{view.Object.Path} {view.viewState} {view.Object.IsActive}"));
        foreach (var part in layer.Subtree(includeInactive: true))
            seen.Add($"{part.Name} {part.ActiveSelf} {part.LocalPosition} {part.LocalEuler} {part.LocalScale}");

        foreach (var behaviour in layer.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            seen.Add(behaviour switch
            {
                Text text => $"{text.Enabled} {text.Color} {text.Value}",
                Image image => $"{image.Enabled} {image.Color} {image.Sprite?.Name}",
                Graphic graphic => $"{graphic.Enabled} {graphic.Color}",
                WidgetGroup group => $"{group.Enabled} {group.Alpha}",
                Animator animator => $"{animator.Enabled} {animator.Speed} {animator.Current.Name} {animator.Current.NormalizedTime} "
                    + $"{animator.Next.Name} {animator.IsFading} {requestedState?.GetValue(animator) is not null}",
                ParticleEmitter particles => $"{particles.Enabled} {particles.IsPlaying}",
                _ => $"{behaviour.Enabled}",
            });
        }

        return seen;
    }
}
