namespace Tessaly.Client.Features.Social.Mail.Script;

/// <summary>The mailbox: a row for every mail that is still there, newest first, and the claim of every new mail at once.</summary>
public sealed class Mail : Behaviour
{
    const string View = "Mail";

    [Wired] SceneObject m_content;
    [Wired] SceneObject rowTemplate;
    [Wired] Button Btn_OneKeyGet;
    [Wired] SceneObject m_MailDetailPanel;

    readonly List<MailItem> m_MailItemList = [];
    MailDetail? m_MailDetail;
    int index, len;

    /// <summary>Whether rows are still to be made.</summary>
    public bool isDisplay { get; private set; }

    /// <summary>Whether some mail is new.</summary>
    public bool isOneKey { get; private set; }

    public IReadOnlyList<MailItem> Rows => m_MailItemList;

    public void initUI() => ListPaneContent();

    public void chkOneKeyButtonStatus()
    {
        isOneKey = DataPort.mail.user_mail.Exists(mail => mail.status == User_mail.New);
        Btn_OneKeyGet.SetUsable(isOneKey);
    }

    [Handler]
    public void OneKeyGet()
    {
        if (isOneKey)
            DataPort.mail.OneKeyGetMail(OnOneKey);
    }

    /// <summary>Takes the mails that a reply lists as deleted away, with their rows.</summary>
    public void deleteMail(JsonValue obj)
    {
        foreach (var gone in obj.IsArray ? obj.Rows : [])
        {
            var id = gone["id"].AsInt();
            foreach (var row in m_MailItemList.Where(row => row.UserMail?.id == id).ToList())
            {
                row.UserMail!.status = User_mail.Deleted;
                DataPort.mail.UpdataStatus([$"{id}"], User_mail.Deleted);
                row.SetContent(row.UserMail, null, false);
                m_MailItemList.Remove(row);
            }
        }

        DataPort.mail.sortUserMailList();
    }

    /// <summary>The close button, and the back key, which shuts an open letter first and leaves the mailbox only after.</summary>
    [Handler]
    public void OnClickBack()
    {
        if (m_MailDetailPanel.ActiveSelf)
            m_MailDetailPanel.Get<MailDetail>()?.onClickClose();
        else
            MainController.CloseUI(View);
    }

    public void Forget(MailItem row) => m_MailItemList.Remove(row);

    // The mails come back after the mailbox may have been closed and let go, rows and all.
    protected override void OnFirstFrame() => DataPort.mail.GetMails(() => this.Alive()?.initUI(), true);

    void ListPaneContent()
    {
        var mail = DataPort.mail;
        mail.sortUserMailList();
        m_MailDetail = m_MailDetailPanel.Get<MailDetail>();
        Btn_OneKeyGet.Click.Add(OneKeyGet);
        len = mail.user_mail.Count;
        isDisplay = len > 0;
        chkOneKeyButtonStatus();
        for (; index < len; index++)
        {
            var letter = mail.user_mail[index];
            if (letter.status == User_mail.Deleted)
                continue;

            var row = rowTemplate.Copy(m_content);
            row.Name = $"new Mail Item {letter.mid}";
            row.SetActive(true);
            var item = row.Require<MailItem>();
            m_MailItemList.Add(item);
            item.SetCloseCallBack(chkOneKeyButtonStatus);
            item.SetContent(letter, m_MailDetail, false);
            item.show();
        }

        isDisplay = false;
    }

    void OnOneKey(JsonValue reply)
    {
        if (reply.Get("addWards") is { } awards)
            DataPort.tip.ViewAwardList(awards.ToString());
        if (reply.Get("deleteMails") is { } deleted)
            deleteMail(deleted);
        if (reply.Get("ids") is { } ids && ids.ToString().ToArray() is { Length: > 0 } claimed)
        {
            DataPort.mail.UpdataStatus(claimed, User_mail.Claimed);
            foreach (var row in m_MailItemList.Where(row => claimed.Contains($"{row.UserMail?.id}")).ToList())
                row.SetContent(row.UserMail!, m_MailDetail, true);
        }

        chkOneKeyButtonStatus();
    }
}
