/*
 * Shows one mail as a row of the mailbox and opens it in the shared MailDetail panel. The first
 * SetContent builds the row; later calls refresh its claimed look and tell the mailbox through
 * callBack. A deleted mail makes the row remove itself. Between those calls OnFrame keeps the
 * countdown running until the mail's end time.
 */
namespace Tessaly.Client.Features.Social.Mail.Script;

/// <summary>One mail: its shortened title, first prize and time left, greyed once its prizes are taken.</summary>
public sealed class MailItem : Behaviour
{
    const int ExpiredText = 35004;

    [Wired] Text txt_Time, txt_Poster, txt_Title;
    [Wired] SceneObject trans_Prize, iconNoPrize;
    [Wired] Button btn_readMail;
    [Wired] SceneObject img_finish;
    [Wired] Image img_font;
    [Wired] Box moveTarget;

    readonly SecondTicks ticks = new();
    CommonCell? cell;
    MailDetail? m_mailDetail;
    bool isFirst = true;
    /// <summary>
    /// Turns false when the mail has already expired at the first SetContent, so that no countdown
    /// overwrites the expired text.
    /// </summary>
    bool isUpdateTime = true;
    Action? callBack;

    public User_mail? UserMail { get; private set; }

    /// <summary>Where the row's moving part rests, taken when it is first shown.</summary>
    public Vector2? endVector2 { get; private set; }

    /// <summary>
    /// The panel is remembered from the first call only, so callers may pass null when they report
    /// a deletion. The status must be set on the mail beforehand, since everything here is read
    /// from it.
    /// </summary>
    public void SetContent(User_mail userMail, MailDetail? mailDetail, bool setIndex)
    {
        var prizes = userMail.prizes.ToArray();
        trans_Prize.Parent?.SetActive(userMail.prizes != "");
        iconNoPrize.SetActive(userMail.prizes == "");
        if (userMail.status == User_mail.Deleted)
        {
            m_mailDetail?.DisplayDetailPanel(false, null);
            Object.GetInParents<Mail>()?.Forget(this);
            Object.Destroy();
            return;
        }

        UserMail = userMail;
        if (isFirst)
        {
            isFirst = false;
            m_mailDetail = mailDetail;
            txt_Title.Value = MailTexts.ShortTitle(userMail.title);
            if (prizes is [var first, ..])
            {
                if (cell is null)
                    cell = CommonCell.Create(trans_Prize, first);
                else
                    cell.Data = new CommonCellData(first);
            }

            btn_readMail.Click.Add(DisplayDetail);
            // With an endtime of 1000, a server time of 1001 shows the expired text, while exactly
            // 1000 still gets a countdown of zero, which OnFrame then leaves alone.
            if (userMail.endtime < Singleton.Instance.curServerTime)
            {
                txt_Time.Value = Language.Get(ExpiredText);
                isUpdateTime = false;
            }
        }
        else
        {
            // Lets the mailbox check again whether any mail is still new; the first call skips
            // this, as nothing has changed yet.
            callBack?.Invoke();
        }

        var isClaimed = userMail.status == User_mail.Claimed;
        img_finish.SetActive(isClaimed && userMail.prizes != "");
        cell?.setGrey(isClaimed, true);
        Func.SetGrey(img_font.Object, isClaimed);
        // The row's place among its siblings is the mail's index in user_mail, so callers sort
        // that list first.
        if (setIndex)
            Object.SiblingIndex = DataPort.mail.user_mail.FindIndex(mail => mail.id == userMail.id);

        if (isUpdateTime)
            setTxtInfo();
    }

    public void setTxtInfo()
    {
        if (UserMail is { } mail)
            txt_Time.Value = MailTexts.Countdown(mail.endtime);
    }

    public void DisplayDetail() => m_mailDetail?.DisplayDetailPanel(true, this);

    public void SetCloseCallBack(Action cb) => callBack = cb;

    public void show() => endVector2 ??= moveTarget.At;

    protected override void OnCreate() => (txt_Title.Value, txt_Poster.Value, txt_Time.Value) = ("", "", "");

    protected override void OnFrame()
    {
        if (!isUpdateTime || UserMail is not { } mail || Singleton.Instance.curServerTime >= mail.endtime)
            return;

        if (!ticks.Tick())
            return;

        setTxtInfo();
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
