namespace Tessaly.Sandbox;

/// <summary>The points that raise heroes' skills: they come back with time, and can be bought.</summary>
public sealed class SkillPoints : Handler
{
    static int Cap => BaseInit.Values.MaxHeroSkill;

    static int Period => BaseInit.Values.RenewSkillTime;

    public void Spend()
    {
        Restore();
        Require(--User.SkillCount >= 0, "You have no skill points.");
        Restore();
    }

    protected internal override void StartNewcomer() => User.SkillCount = Cap;

    protected internal override void OnNewDay() => User.BuySkillTime = 0;

    protected internal override void OnLogin() => Restore();

    /// <summary>Adds the points that are due, and sets the time of the next: none while they are full.</summary>
    [Command("Skill.Restroe")]
    void Restore()
    {
        if (User.SkillCountET == 0)
            User.SkillCountET = Now + Period;
        for (; User.SkillCount < Cap && User.SkillCountET <= Now; User.SkillCountET += Period)
            User.SkillCount++;
        if (User.SkillCount >= Cap)
            User.SkillCountET = 0;
    }

    [Command("Skill.BuyNum")]
    void Buy()
    {
        var limit = Tables.Get<VipLimit>(vip => vip.Lv == User.Vip).SkillTimes;
        Require(User.Vip > 0 && User.BuySkillTime < limit, "No more skill points can be bought today.");
        Require(User.SkillCount == 0, "You still have skill points.");
        Player.Charge($"spar:{PriceStep.Next(Tables, Purchase.SkillPoints, User.BuySkillTime++).Cost}");
        (User.SkillCount, User.SkillCountET) = (Cap, 0);
    }

    [Table("base_vip")]
    sealed record VipLimit(int Lv, int SkillTimes);
}
