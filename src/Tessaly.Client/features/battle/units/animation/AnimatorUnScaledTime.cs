/*
 * Switches the animators and particle emitters under an object to unscaled time when added, and
 * puts them back when removed. It works from a snapshot, so children attached later are not
 * touched, and a second Add keeps the modes recorded first.
 */
namespace Tessaly.Client.Battle;

/// <summary>While it is there, an object's animations and particles run on real time, however slow the game is.</summary>
public sealed class AnimatorUnScaledTime : Behaviour
{
    Dictionary<Animator, AnimUpdate> ans = [];
    List<ParticleEmitter> particles = [];

    public static void Add(SceneObject target) => target.GetOrAdd<AnimatorUnScaledTime>();

    public static void Remove(SceneObject target) => target.Get<AnimatorUnScaledTime>()?.DestroyBehaviourNow();

    protected override void OnCreate()
    {
        ans = Object.GetAllInChildren<Animator>(includeInactive: true).ToDictionary(each => each, each => each.UpdateMode);
        foreach (var animator in ans.Keys)
            animator.UpdateMode = AnimUpdate.Unscaled;

        // Emitters that were already unscaled are left out, or the removal would wrongly set them
        // to scaled time.
        particles = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true).FindAll(emitter => !emitter.Unscaled);
        foreach (var emitter in particles)
        {
            emitter.Unscaled = true;
            emitter.Play(withChildren: false);
        }
    }

    protected override void OnRemoved()
    {
        foreach (var (animator, mode) in ans)
            animator.UpdateMode = mode;

        particles.ForEach(emitter => emitter.Unscaled = false);
    }
}
