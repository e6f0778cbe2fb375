namespace Tessaly.Client.UI;

/// <summary>The toast with which the hero roster gives newcomers a hint.</summary>
public sealed class HeroTipSys : Toast
{
    public const string ViewName = "HeroTipSys";

    protected override void Expire() => UIViewSwitcher.SetState(ViewName, ViewState.Hide, queued: true);
}
