namespace Tessaly.Client.Features.Social;

/// <summary>Looks into the mailbox now and then while the player is in the city.</summary>
public sealed class CheckForMailNew : Behaviour
{
    const int Period = 60;
    const BtnFuncCellType MailFunction = (BtnFuncCellType)901;

    long toJavaTime;
    bool isLoginData = true;

    public static CheckForMailNew? instance { get => field.Alive(); private set; }

    /// <summary>Puts one watcher on the application object, which outlives the scenes.</summary>
    public static void AddCompAction()
    {
        if (instance is null)
            Singleton.Instance.Object.Add<CheckForMailNew>();
    }

    // Whoever puts a watcher somewhere, it is the one that the application object does without.
    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallRepeating(0, Period, UpdateTime);

    protected override void OnRemoved()
    {
        isLoginData = true;
        CancelCall(UpdateTime);
        if (instance == this)
            instance = null;
    }

    void UpdateTime()
    {
        var isLoggedIn = DataPort.HasBaseInit && DataPort.user.IsLoaded;
        if (isLoggedIn && MainController.instance is not null && OpenFunc.IsOpen(MailFunction))
            toSeverAction();
    }

    void toSeverAction()
    {
        var now = Singleton.Instance.curServerTime;
        if (now - toJavaTime <= Period)
            return;

        toJavaTime = now;
        SocketController.api("Mail.MyMails", [], cbSever);
    }

    void cbSever(JsonValue reply)
    {
        if (reply.Get("list") is not { } mails)
            return;

        DataPort.mail.CheckForMail(mails, isLoginData);
        isLoginData = false;
    }
}
