/*
 * Holds a unit's buff state as separate flags and figures that other code sets and reads. No
 * property is worked out from another, so whoever sets one must also set those that belong with
 * it. Flags start false and figures at 0.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BuffController : Behaviour
{
    public bool isInvincible { get; set; }

    public bool isSteelBody { get; set; }

    public bool isSuperArmor { get; set; }

    public bool isFreeze { get; set; }

    public bool isCannotAddForce { get; set; }

    public bool isStopAnimation { get; set; }

    public bool isCannotChangeAnim { get; set; }

    public bool isCannotChangeAnimHit { get; set; }

    public bool isRidicule { get; set; }

    public bool isChaos { get; set; }

    public bool isAddict { get; set; }

    public bool isSilence { get; set; }

    public bool isChangeAnimal { get; set; }

    public bool IsRevive { get; set; }

    public float MoveSpd { get; set; }

    public float ATKSpeedAdd { get; set; }

    public float ATKSpeedPercentage { get; set; }

    public float CDPercentage { get; set; }

    public float CDAdd { get; set; }

    public float ReflexHurtPercentage { get; set; }

    public float ReflexHurtAdd { get; set; }

    /// <summary>
    /// Hands back the same Property instance for any career, so a change made to the result is a
    /// change to the argument.
    /// </summary>
    public Property GetPro(Property property, int career) => property;

    public float HurtBuffAddPro(BuffController other) => default;

    /// <summary>
    /// The answer is false whatever IsRevive holds; the two are not linked.
    /// </summary>
    public bool Revive() => default;

    public void OnHitArm(HurtVo hurt) { }

    public void RemoveAllBuff() { }

    public void AddBuff(int eid, IHit owner, User_skill_buff buff, Property? property, ParamForAddBuff? parameter, bool die) { }
}
