namespace Tessaly.Client.Battle;

/// <summary>A unit's hit points as the server hears of them: a share of the maximum, to two decimals.</summary>
static class HpShare
{
    const float Least = 0.01f;

    public static float Of(FightRoleVo unit) => float.Parse((unit.hp / unit.maxHp).ToString("0.00"));

    /// <summary>Never 0, which would be taken for dead.</summary>
    public static float OfSurvivor(FightRoleVo unit) => Math.Max(Least, Of(unit));

    /// <summary>None when the hero is not on the stage.</summary>
    public static float? OfHero(SideStageObject side, int pid) =>
        side.RoleList.Find(unit => unit.Data.userPet?.pid == pid) is { } hero ? Of(hero.Data) : null;
}
