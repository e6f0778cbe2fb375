namespace Tessaly.Client.Battle;

/// <summary>How a chest takes a blow: damage, a flinch, the effect and a shake, but no push, buff or passive skill.</summary>
static class ChestHit
{
    /// <param name="hurt">The chest's own way of taking the damage.</param>
    /// <param name="afterEffect">What the chest does once the blow has shown.</param>
    /// <returns>Whether the hit was taken.</returns>
    public static GetHitResult Take(
        RoleBase chest, IHit fromAttack, Hit data, HitEffectOptions? effect, Action<HurtVo, RoleBase?> hurt, Action afterEffect)
    {
        if (chest.realInvincible || chest.IsInDie)
            return default;
        if (chest.GetHurt(fromAttack.Data, fromAttack.m_buffController, data) is not { miss: false } damage)
        {
            chest.SetUIBloodHurt(0, GameInfo.HurtType.Miss);
            return GetHitResult.Struck;
        }

        var attacker = fromAttack as RoleBase;
        hurt(damage, attacker);
        chest.animator.FadeTo(Role_Const.HURT, 0);
        if (chest.Data.IsEnemy)
            InGameComboManager.Current?.SetCombo();

        chest.CreatHitEffOnHit(effect, fromAttack);
        afterEffect();
        if (attacker is not null)
            chest.HurtRepelDir = attacker.Face;

        chest.ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        return GetHitResult.Struck;
    }
}
