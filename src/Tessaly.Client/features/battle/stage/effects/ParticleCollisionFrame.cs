/*
 * Runs a series of counted checks beside a countdown that ends the effect. Initialization books
 * the countdown to End, which hides the object and may destroy it. If IsJudeHurt is set, the first
 * frame and Reuse start the checks, and DealyDamage then books itself again until the limit is
 * reached.
 */
namespace Tessaly.Client.Battle;

/// <summary>An effect that counts timed checks from its first frame, and is hidden or destroyed when its time is up.</summary>
public sealed class ParticleCollisionFrame : Behaviour
{
    const float BlackScreenSeconds = 0.3f;

    [Wired] float Endtime = 7;
    [Wired] bool IsSkill2;
    [Wired] bool IsJudeHurt;
    [Wired] bool IsDestroy;
    [Wired] float HurtDealyTime;
    [Wired] int MaxHurtNum = 1;
    [Wired] float hurtJg = 0.15f;

    public Base_skill? skillData { get; private set; }
    public SceneObject? pAarm { get; private set; }
    public SceneObject? AktRole { get; private set; }
    public RoleBase? AktBase => AktRole?.Get<RoleBase>();
    public int currentHurtNum { get; private set; }

    public void Initialization(SceneObject? pAarm, SceneObject? atkRole, Base_skill? skillData)
    {
        (this.pAarm, AktRole, this.skillData) = (pAarm, atkRole, skillData);
        this.Delay(Endtime, End);
    }

    public void StartJudgeDamage() => CallLater(HurtDealyTime, DealyDamage);

    public void Reuse(Vector3 position)
    {
        Object.SetActive(true);
        (Object.Position, currentHurtNum) = (position, 0);
        // The count must be back at 0 by now, since a full one would stop DealyDamage on its first
        // run. The countdown to End is booked in Initialization, not here.
        if (IsJudeHurt)
            StartJudgeDamage();
    }

    protected override void OnFirstFrame()
    {
        Object.SetParent(Scenes.FindByTag(ConstUtility.TagEffObject), keepWorldPose: true);
        if (IsJudeHurt)
            StartJudgeDamage();
    }

    void DealyDamage()
    {
        // Tested before counting, so the count stops at MaxHurtNum: with 1, the first run counts,
        // and the next, hurtJg seconds later, only ends the series.
        if (currentHurtNum >= MaxHurtNum)
        {
            CancelCalls();
            return;
        }

        currentHurtNum++;
        CallLater(hurtJg, DealyDamage);
    }

    void End()
    {
        Object.SetActive(false);
        // With IsSkill2 the object stays hidden for 0.3 seconds before BlackScreenEnd destroys it,
        // or leaves it hidden if IsDestroy is off.
        if (IsSkill2)
            CallLater(BlackScreenSeconds, BlackScreenEnd);
        else if (IsDestroy)
            Object.Destroy();
    }

    void BlackScreenEnd()
    {
        if (IsDestroy)
            Object.Destroy();
        CancelCalls();
        StopRoutines();
    }
}
