namespace Tessaly.Client.Login;

/// <summary>Empties the account panel's binding form whenever its page is shown.</summary>
public sealed class Register2Rrefresh : Behaviour
{
    [Wired] Account account;

    protected override void OnActivated() => account.RefreshContent();
}
