using System.Reflection;
using Tessaly.Client.City;
using Tessaly.Engine.Animation;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>The frames that a motion that kept a press has, once it comes to rest, to act on it.</summary>
    const int FramesToAct = 10;

    /// <summary>The request of a state that an animator shows at its next update.</summary>
    static readonly FieldInfo? requestedState = typeof(Animator).GetField("request", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>What was seen on a layer and around it as the key met its motion, before the motion's answer.</summary>
    List<string>? beforeTheAnswer;

    /// <summary>The presses that a motion answered with nothing seen: it kept them, and must act on them as it comes to rest.</summary>
    readonly List<KeptPress> keptPresses = [];

    /// <summary>A press that a motion kept: on which layer, in which scene, when, and when the motion came to rest after it.</summary>
    sealed class KeptPress(SceneObject layer, IBackKeyMotion motion)
    {
        public SceneObject Layer { get; } = layer;

        public IBackKeyMotion Motion { get; } = motion;

        public string Scene { get; } = Scenes.Active.Name;

        public int Frame { get; } = Time.FrameCount;

        public int? RestFrame { get; set; }
    }

    /// <summary>
    /// Fails on a motion that meets the back key by doing nothing. Each press must change what is seen: where something
    /// stands, how it turns or how large it is, whether it shows, its colour, picture or words, how a group fades it, an
    /// animation's state or time, a view's state, the scene; a field of the motion's own that nothing shows is no answer.
    /// A press that changes nothing seen is kept, as a notice keeps it until it stands still: then, as the motion comes to
    /// rest, its layer must go, its scene change or a next play start, or the press was lost while it played on.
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

    /// <summary>After each frame: a kept press that its motion let pass as it came to rest, or kept too long, was lost.</summary>
    void JudgeKeptPresses()
    {
        var mostFramesKept = (int)(Patience * Time.DefaultFrameRate);
        for (var index = keptPresses.Count - 1; index >= 0; index--)
        {
            var press = keptPresses[index];
            var isInMotion = press.Motion.IsInMotion;
            if (HasGone(press.Layer) || Scenes.Active.Name != press.Scene || (isInMotion && press.RestFrame is not null))
            {
                keptPresses.RemoveAt(index);
                continue;
            }

            press.RestFrame ??= isInMotion ? null : Time.FrameCount;
            var isLost = press.RestFrame is { } rest ? Time.FrameCount - rest > FramesToAct : Time.FrameCount - press.Frame > mostFramesKept;
            if (!isLost)
                continue;

            keptPresses.RemoveAt(index);
            faults.Enqueue($"The back key met {press.Motion.GetType().Name} on {press.Layer.Path}, which said how it meets the key and then did nothing: "
                + "nothing seen changed as it answered, and nothing came of the press as it came to rest, so the press was lost while it played on.");
        }
    }

    static bool HasGone(SceneObject layer) =>
        !layer.IsAlive() || !layer.IsActive || layer.Get<UIView>() is { viewState: ViewState.Hide or ViewState.ToggleOut };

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
