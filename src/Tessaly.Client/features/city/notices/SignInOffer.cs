namespace Tessaly.Client.City;

/// <summary>A sign-in view with something to claim in it, which greets the player after the login.</summary>
sealed record SignInOffer(string View, object? Data)
{
    public static SignInOffer Weekly { get; } = new(UIViewName.ACTIVITY, 3);
    public static SignInOffer Monthly { get; } = new(UIViewName.SIGN_MTH_PANEL, null);

    public static SignInOffer? Due =>
        DataPort.sign.HasSignBuyServerOrDay(Port_sign.Weekly) ? Weekly : DataPort.sign.HasSignBuyMth() ? Monthly : null;
}
