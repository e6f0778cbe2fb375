namespace Tessaly.Client.Login;

/// <summary>The first naming, as the end of a mission's talk.</summary>
public sealed class MissionResetName : NameDialog
{
    const int FirstFailureText = 11025;

    [Wired] InputField resetName;

    Action? cb;

    protected override InputField Field => resetName;

    /// <param name="cb">Runs when the server has accepted a name, and not when the player cancels.</param>
    public void Show(Action? cb)
    {
        this.cb = cb;
        OfferRandomNames();
        setRankName(resetName);
        Object.SetActive(true);
    }

    [Handler] public void onClickCancel() => Object.SetActive(false);

    protected override int? TextOf(RenameResult failure) => Enum.IsDefined(failure) ? FirstFailureText + (int)failure : null;

    protected override void OnRenamed()
    {
        BrisvaneSDK.Instance.submitLogin(QuillExtendDataInfo.Type_Tutorial, "");
        cb?.Invoke();
        this.Alive()?.onClickCancel();
    }
}
