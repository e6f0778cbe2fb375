/*
 * Resolves one incoming hit for an enemy whose death is an explosion. GetHit turns away or merely
 * acknowledges some hits, then applies buffs, rolls the damage and reflects part of what was lost.
 * From there a dead unit goes to Explode, which starts the blast through PlayDiedAnimation, while
 * a survivor gets the reaction that BlastReaction picked, unless its state suppresses it.
 */
namespace Tessaly.Client.Battle;

// A plainer hit reaction than an ordinary unit's: buffs come before the damage, armour does not soften the reaction, and
// a killing blow sets the enemy off.
public sealed partial class SuicideBlastEnemy
{
    const float NeverFree = 99999;

    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        if (realInvincible || IsInDie || !Enabled)
            return default;
        if (data.hitType == HitType.OnlyTestHit)
            return GetHitResult.Struck;

        TakeHitBuffs(data, fromAttack);
        if (RollHit(fromAttack, data) is not { } hurt)
            return GetHitResult.Struck;

        // Taken before Hurt, which can change health and state: the blast's starting point depends
        // on the pose the blow found, and the reflection on the health really lost.
        var (attacker, reaction, hpBefore) = (fromAttack as RoleBase, BlastReaction(data), Data.hp);
        var (wasKnockedBack, wasInAirHit) = (IsKnockBackState(curretStuts), IsAirHitState(curretStuts));
        Hurt(hurt, attacker);
        if (Data.IsEnemy)
            InGameComboManager.Current?.SetCombo();

        var effect = PickHitEffect(data);
        CreatHitEffOnHit(effect, fromAttack);
        Reflect(attacker, hpBefore - Data.hp);
        if (IsDie)
            return Explode(wasKnockedBack, wasInAirHit, reaction.IsAir);
        // The damage stands; only the reaction is skipped. A source that is no RoleBase ends here
        // too, because the steps below need an attacker's facing.
        if (realArmor || hitRecover > 0 || realSteelBody || realIsFreeze || attacker is null)
            return new(isHit: true, isArmor: true);

        HurtRepelDir = attacker.Face;
        var result = React(attacker, data, reaction, effect, diesStanding: false);
        if (IsKnockDownState(currentHitAnimation) && result.isPlayAnimation)
            invincible = true;
        // Covers grounded reactions only. While hitRecover is above 0, the check above lets later
        // hits hurt without starting another reaction.
        if (result.isPlayAnimation && !result.isAirHit && hitRecover <= 0)
            hitRecover = maxHitRecover;
        return result;
    }

    GetHitResult Explode(bool wasKnockedBack, bool wasInAirHit, bool isLaunched)
    {
        m_buffController.RemoveAllBuff();
        PlayDiedAnimation(wasKnockedBack, wasInAirHit, isLaunched);
        stunTime1 = NeverFree;
        return new(isHit: true, isPlayAnimation: true);
    }

    /// <summary>What the hit calls for. Unlike an ordinary unit's, armour changes nothing here.</summary>
    Reaction BlastReaction(Hit data)
    {
        var strength = data.hitStrength;
        if (data.hitAnimation == HitAnimation.KnockBack)
        {
            var animation = strength == HitStrengh.Crumple ? "" : ByStrength(strength, Role_Const.KnockBack1, Role_Const.KnockBack2);
            return new(animation, IsAir: true, IsKnockBack: true);
        }

        // Tested before the airborne case, so a crumpling hit in mid-air gives KnockBack2 and not
        // AirHit2.
        if (strength == HitStrengh.Crumple)
            return new(Role_Const.KnockBack2, IsAir: !isInGround);
        if (!isInGround)
            return new(ByStrength(strength, Role_Const.AirHit1, Role_Const.AirHit2), IsAir: true);

        return data.hitAnimation == HitAnimation.KnockDown
            ? new(ByStrength(strength, Role_Const.KnockDown1, Role_Const.KnockDown2))
            : new(ByStrength(strength, Role_Const.HURT, Role_Const.HURT2));
    }

    static string ByStrength(HitStrengh strength, string light, string heavy) => strength == HitStrengh.Weak ? light : heavy;

    /// <summary>The hit's buffs take hold before its damage is known, so also when it misses.</summary>
    void TakeHitBuffs(Hit hit, IHit attacker)
    {
        if (hit.buffId.Length == 0 || !int.TryParse(hit.id, out var id) || attacker.Data.GetSkill(id) is not { } skill)
            return;

        var buffs = skill.us.UserSkillBuffs;
        foreach (var index in hit.buffId.ToInts())
        {
            // The numbers are positions in the skill's buff list: with two buffs, 0 and 5 can
            // apply only the first, and 5 is passed over.
            if (buffs.ElementAtOrDefault(index) is not { } buff)
                continue;

            buff.bs = skill.bs;
            if (FightDice.Value < buff.BaseSkillBuff.ratio)
                m_buffController.AddBuff(Data.eid, attacker.m_gameObject, buff, null, null, false);
        }
    }

    void Reflect(RoleBase? attacker, float lost)
    {
        // With a share of 0.2, 5 added and 50 health lost, the attacker is charged 0.2 * 50 + 5 =
        // 15; the added part is due even when nothing was lost.
        var (share, added) = (m_buffController.ReflexHurtPercentage, m_buffController.ReflexHurtAdd);
        if (attacker is not null && (share > 0 || added > 0))
            attacker.HpWithoutStatus(lost * share + added, this, true);
    }
}
