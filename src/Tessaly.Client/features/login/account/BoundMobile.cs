namespace Tessaly.Client.Login;

/// <summary>A small dialog that binds a mobile number to the remembered account. It serves the mainland, in Chinese.</summary>
public sealed class BoundMobile : MobileForm
{
    static readonly Dictionary<FormText, string> Wording = new()
    {
        [FormText.LogInFirst] = "请先登录后再绑定帐号",
        [FormText.MobileWrong] = "手机号码不正确",
        [FormText.MobileRule] = "请输入正确手机号码",
        [FormText.MobileFree] = "手机可以使用",
        [FormText.CodeRule] = "请输入4位验证码",
        [FormText.CodeRight] = "验证码正确",
        [FormText.CheckFailed] = "网络检验失败",
        [FormText.SentToMobile] = "验证码发送成功,请查询手机",
        [FormText.Seconds] = " 秒",
        [FormText.Resend] = "发送验证码",
        [FormText.Bound] = "绑定成功",
    };

    [Handler] public void OnClickBoundMobile() => BindRememberedAccount();

    [Handler] public void OnClickCloseUI() => MainController.CloseUI("BoundMobile");

    protected override string Say(FormText text) => LanguageKit.GetLabel(Wording[text]);

    protected override void OnCodeNotSent(JsonValue failure) => DataPort.tip.ViewDialog(SDK.Code2Msg(failure));
}
