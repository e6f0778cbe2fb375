namespace Tessaly.Client.Battle;

/// <summary>The big-eyed boss: it fights like any unit, and now and then taunts the heroes after a skill lands.</summary>
public sealed class Boss_BigEye : Enmey
{
    public const string DEFY = "Defy";
    public const float DEFY_RATIO = 0.5f;

    /// <summary>A state to play as soon as the current one ends.</summary>
    public string nextStuts { get; private set; } = "";

    public override void OnHitInArm(Hit hit)
    {
        base.OnHitInArm(hit);
        if (!int.TryParse(hit.id, out var id) || Data.skills.Values.FirstOrDefault(skill => skill.bs.id == id) is not { } skill)
            return;

        var state = skill.bs.state;
        if (GameInfo.IsSkill(state) && FightDice.Value < DEFY_RATIO && curretStuts == state)
            nextStuts = DEFY;
    }

    public override void EndAnimation()
    {
        base.EndAnimation();
        if (curretStuts == DEFY)
        {
            SetStatusNow(Role_Const.HX);
            ChangeAI();
        }

        if (nextStuts.Length == 0)
            return;

        SetStatusNow(nextStuts);
        nextStuts = "";
    }

    /// <summary>The pose of the skill holds until the taunt, if one is queued, takes over.</summary>
    public override void AttackEnd()
    {
        if (!IsSprint)
            StopAnimator();
        if (AttackRecord())
            return;

        (Next, JsAttackOnes, NextCurrent) = (0, 0, "");
        if (nextStuts.Length == 0)
        {
            SetStutus(Role_Const.HX);
            AIAttackEnd();
        }
        else
        {
            FaceArm();
        }

        tbNmae = "";
    }

    public override void ResetInit()
    {
        base.ResetInit();
        nextStuts = "";
    }
}
