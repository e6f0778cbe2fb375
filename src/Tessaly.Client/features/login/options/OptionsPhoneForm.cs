namespace Tessaly.Client.Login;

/// <summary>The options' page on which a visitor binds a mobile number.</summary>
public sealed class OptionsPhoneForm : MobileForm
{
    [Handler] public void OnClickBoundMobile() => BindRememberedAccount(() => Object.GetInParents<Options>()?.CloseChangePwdView());
}
