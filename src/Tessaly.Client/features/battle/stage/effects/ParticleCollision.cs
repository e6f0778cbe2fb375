/*
 * Counts checks on one timer and hides its object on another. Initialization starts the checks,
 * and JudgeDamage books its own next run until the count passes MaxHurt. The first frame and Reuse
 * both restart the hiding countdown through End.
 */
namespace Tessaly.Client.Battle;

/// <summary>An effect that counts timed checks and then hides. The checks hurt nobody: zones and projectiles do that.</summary>
public sealed class ParticleCollision : Behaviour
{
    [Wired] float Endtime = 5;
    [Wired] float shakedealy = 0.3f;
    [Wired] int MaxHurt = 1;
    [Wired] float hurtdealy = 0.3f;
    [Wired] float hurtJgTime = 0.15f;

    public Base_skill? skillData { get; private set; }
    public SceneObject? role { get; private set; }
    public SceneObject? AktRole { get; private set; }
    public int hurtOnes { get; private set; }

    public void Initialization(SceneObject? role, SceneObject? atkRole, Base_skill? skillData)
    {
        (this.role, AktRole, this.skillData) = (role, atkRole, skillData);
        CallLater(hurtdealy, JudgeDamage);
    }

    public void JudgeDamage()
    {
        // The count goes up before the test, so it ends at MaxHurt + 1: with a limit of 1, the
        // first run counts 1 and books another, which counts 2 and stops.
        if (++hurtOnes > MaxHurt)
            CancelCall(JudgeDamage);
        else
            CallLater(hurtJgTime, JudgeDamage);
    }

    public void Reuse(Vector3 position)
    {
        Object.SetActive(true);
        (Object.Position, hurtOnes) = (position, 0);
        End();
    }

    protected override void OnFirstFrame()
    {
        Object.SetParent(Scenes.FindByTag(ConstUtility.TagEffObject), keepWorldPose: true);
        End();
    }

    void End()
    {
        // Stops an earlier countdown, which would otherwise hide a reused object too soon.
        StopRoutines();
        this.Delay(shakedealy + Endtime, () => Object.SetActive(false));
    }
}
