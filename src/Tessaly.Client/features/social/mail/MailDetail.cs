/*
 * Shows the mail of one MailItem row and carries out its claim or deletion. DisplayDetailPanel
 * stores the row and clears the buttons, then SetContent wires them by the mail's status. Sending
 * a request changes nothing here: OnClaimed and onDeleteCB wait for the reply, then update the
 * mail, the mail port and the row. Panel and row share one User_mail object, so a status set here
 * is also the row's.
 */
namespace Tessaly.Client.Features.Social.Mail.Script;

/// <summary>
/// One mail opened: its words with their links, the time left, its prizes, and the claim or the deletion, whichever the
/// mail allows. Links go to web pages only.
/// </summary>
public sealed class MailDetail : Behaviour, IClickTarget
{
    const int LeftText = 35003, Done = 1;

    /// <summary>
    /// Holds only the copies made of prizeVessel, so ClearPrizes can destroy them all and leave the
    /// template for the next mail.
    /// </summary>
    readonly List<SceneObject> listCell = [];

    [Wired] Text txt_Content, txt_Title, txt_Time;
    [Wired] Button Btn_GetMail, Btn_Del, Btn_Close;
    [Wired] SceneObject prizeVessel;
    [Wired] SceneObject cellParent;
    [Wired] SceneObject btnUrl;

    readonly SecondTicks ticks = new();

    public MailItem? m_mailitem { get; private set; }

    User_mail? Shown => m_mailitem?.UserMail;

    /// <summary>
    /// Handlers are cleared first because SetContent adds them anew at each opening. The row must
    /// be stored before SetContent runs, as Shown reads the mail through it.
    /// </summary>
    public void DisplayDetailPanel(bool status, MailItem? mailitem)
    {
        Btn_Del.Click.Clear();
        Btn_Close.Click.Clear();
        Btn_GetMail.Click.Clear();
        m_mailitem = mailitem;
        Object.SetActive(status);
        if (status)
            SetContent(false);

        setTxtInfo();
    }

    /// <summary>
    /// With isSetStatus true only the buttons and the prize area follow the new status; the words
    /// and prize cells already on screen stay.
    /// </summary>
    public void SetContent(bool isSetStatus)
    {
        if (Shown is not { } mail)
            return;

        btnUrl.SetActive(mail.url.Length > 1);
        Btn_Close.Click.Add(onClickClose);
        var hasPrizes = mail.prizes != "";
        switch (mail.status)
        {
            case User_mail.Claimed:
                Btn_GetMail.SetUsable(false);
                Btn_Del.SetUsable(true);
                Btn_Del.Click.Add(DeleteIfClaimed);
                prizeVessel.Parent?.SetActive(false);
                break;
            // Unclaimed prizes block deletion: the mail can only be claimed. A new mail without
            // prizes falls to the next case, where it can only be deleted.
            case User_mail.New when hasPrizes:
                Btn_GetMail.SetUsable(true);
                Btn_Del.SetUsable(false);
                Btn_GetMail.Click.Add(OnclickGetBtn);
                prizeVessel.Parent?.SetActive(true);
                break;
            case User_mail.New:
                Btn_GetMail.SetUsable(false);
                Btn_Del.SetUsable(true);
                Btn_Del.Click.Add(Del);
                prizeVessel.Parent?.SetActive(true);
                break;
        }

        if (isSetStatus)
            return;

        txt_Content.Value = mail.content;
        txt_Title.Value = MailTexts.ShortTitle(mail.title);
        ClearPrizes();
        foreach (var prize in mail.prizes.ToArray())
        {
            var holder = cellParent.Copy(prizeVessel);
            holder.SetActive(true);
            CommonCell.Create(holder, prize);
            listCell.Add(holder);
        }
    }

    public void setTxtInfo() => txt_Time.Value = Shown is { } mail ? Language.Get(LeftText) + MailTexts.Countdown(mail.endtime) : "";

    /// <summary>The page that the mail points to, if it is a web page.</summary>
    [Handler]
    public void OnClickUrl()
    {
        if (Shown is { } mail)
            WebPage.Open(mail.url);
    }

    public void OnclickGetBtn()
    {
        if (Shown is { } mail)
            DataPort.mail.GetMailPrize($"{mail.id}", OnClaimed);
    }

    public void Del()
    {
        if (Shown is { } mail)
            DataPort.mail.DelMail($"{mail.id}", onDeleteCB);
    }

    /// <summary>Only a reason of 1 means the mail is gone.</summary>
    public void onDeleteCB(JsonValue j)
    {
        if (j.Text("reason").ToInt() == Done)
            deleteMail();
    }

    /// <summary>
    /// Row and mail are held in locals because row.SetContent, on seeing Deleted, closes the row's
    /// panel with a null row, which empties m_mailitem before this method ends.
    /// </summary>
    public void deleteMail()
    {
        if (m_mailitem is not { UserMail: { } mail } row)
            return;

        mail.status = User_mail.Deleted;
        DataPort.mail.UpdataStatus([$"{mail.id}"], User_mail.Deleted);
        DataPort.mail.sortUserMailList();
        row.SetContent(mail, null, false);
        DisplayDetailPanel(false, null);
    }

    /// <summary>
    /// Hides the panel but keeps the row, so a reply that arrives after closing still finds its
    /// mail.
    /// </summary>
    public void onClickClose() => DisplayDetailPanel(false, m_mailitem);

    /// <summary>A tap on a link opens the address that it shows, if that is a web page; a tap elsewhere closes the mail.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (txt_Content.LinkTextAt(pointer.Position) is not { } link)
        {
            DisplayDetailPanel(false, m_mailitem);
            return;
        }

        WebPage.Open(link);
    }

    protected override void OnCreate() => (txt_Time.Value, txt_Title.Value, txt_Content.Value) = ("", "", "");

    /// <summary>
    /// Rewrites the time left only while its text is active and when ticks allows it, rather than
    /// on each frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!txt_Time.Object.IsActive)
            return;

        if (!ticks.Tick())
            return;

        if (m_mailitem is not null)
            setTxtInfo();
    }

    protected override void OnRemoved() => ClearPrizes();

    /// <summary>
    /// Checks the status again at the moment of the tap. If the mail is not claimed, the handlers
    /// are dropped and the button does nothing until SetContent wires it again.
    /// </summary>
    void DeleteIfClaimed()
    {
        if (Shown?.status == User_mail.Claimed)
            Del();
        else
            Btn_Del.Click.Clear();
    }

    /// <summary>
    /// A claim counts only if both "reason" and the "ok" inside "awards" read 1. ToInt turns text
    /// that is no number into 0, so reason "1" with an empty ok leaves the mail new.
    /// </summary>
    void OnClaimed(JsonValue reply)
    {
        if (!reply.Has("reason") || !reply.Has("awards") || m_mailitem is not { UserMail: { } mail } row)
            return;

        if (reply.Text("reason").ToInt() == Done && reply["awards"].Text("ok").ToInt() == Done)
        {
            mail.status = User_mail.Claimed;
            DataPort.mail.UpdataStatus([$"{mail.id}"], User_mail.Claimed);
            SetContent(true);
            // Sorting comes before the row's update, because the row takes its place on screen
            // from the mail's position in the sorted list.
            DataPort.mail.sortUserMailList();
            row.SetContent(mail, this, true);
            if (reply.Get("addWards") is { } awards)
                DataPort.tip.ViewAwardList(awards.ToString());
        }

        // Comes last, so a mail that was just marked claimed ends as deleted when the reply
        // carries this field.
        if (reply.Has("deleteMails"))
            deleteMail();
    }

    void ClearPrizes()
    {
        foreach (var holder in listCell)
        {
            holder.GetInChildren<CommonCell>()?.Clear();
            holder.Destroy();
        }

        listCell.Clear();
    }
}
