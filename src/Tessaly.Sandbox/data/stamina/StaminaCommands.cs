namespace Tessaly.Sandbox;

/// <summary>Stamina that comes back with time, and stamina that is bought.</summary>
public sealed class StaminaCommands : Handler, IListener<Charged>
{
    int Cap => Tables.Get<UserLevel>(level => level.Lv == User.Lv).MaxAction;

    /// <summary>
    /// Recovery counts from the moment at which the stamina falls below its cap, not from when it was last full.
    /// </summary>
    public void On(Charged happening)
    {
        if (happening.Award is { Word: "action", Count: var spent } && User.Action + spent >= Cap)
        {
            User.ActionTime = Now;
        }
    }

    protected internal override void StartNewcomer() => (User.Action, User.ActionTime) = (Cap, Now);

    protected internal override void StartVeteran() => User.Action = Cap;

    protected internal override void OnNewDay() => User.NumAddAction = 0;

    protected internal override void OnLogin() => Renew();

    [Command("Action.Renew")]
    [Command("ItemBuy.actionAddAuto")]
    void Renew()
    {
        var period = BaseInit.Values.RenewActionTime;
        var regained = (int)Math.Clamp((Now - User.ActionTime) / period, 0, Math.Max(0, Cap - User.Action));
        User.Action += regained;
        User.ActionTime = User.Action >= Cap ? Now : User.ActionTime + regained * period;
    }

    [Command("Main.addAction")]
    public void Buy()
    {
        var limit = Tables.Get<VipLimit>(vip => vip.Lv == User.Vip).BuyPhyT;
        Require(User.NumAddAction < limit, "No more stamina can be bought today.");
        var step = PriceStep.Next(Tables, Purchase.Stamina, User.NumAddAction++);
        Player.Charge($"spar:{step.Cost}");
        Player.Grant($"action:{step.Get}");
    }

    [Table("base_vip")]
    sealed record VipLimit(int Lv, int BuyPhyT);
}
