/*
 * Builds the board on its first frame from the announcement held in DataPort, by copying a cell
 * template that NoticeCell then formats.
 */
namespace Tessaly.Client.City;

/// <summary>The announcement board of the login screen.</summary>
public sealed class Notice : Behaviour
{
    const string ShowKey = "NoticeShow";

    /// <summary>Its first child is the template of the others.</summary>
    [Wired] SceneObject cellParent;

    [Wired] SceneObject noticeCell;
    [Wired] Toggle showToggle;
    [Wired] Text titleText;
    [Wired] SceneObject emptyNote;

    public static void Open(SceneObject? par) => GameRes.Instance("prefab/Notice", par);

    public void ShowNotice()
    {
        var notice = DataPort.notice.baseNotice;
        titleText.Value = notice?.title ?? "";
        emptyNote.SetActive(notice is null);
        // Clears what an earlier call added, so that calling ShowNotice again does not pile up
        // paragraphs.
        foreach (var cell in cellParent.Children.Skip(1))
            cell.Destroy();

        // The whole content becomes one paragraph cell; without an announcement no cell is made
        // and only the empty note shows.
        if (notice is not null)
            CreateNoticeCell(notice.content.Replace("<p>", "").Replace("</p>", "").Replace("<br />", ""), bol: false);
    }

    /// <summary>Adds a paragraph, or with <paramref name="bol"/> a heading.</summary>
    public void CreateNoticeCell(string val, bool bol)
    {
        var cell = noticeCell.Copy(cellParent);
        cell.SetActive(true);
        cell.Require<NoticeCell>().Show(val, bol);
    }

    [Handler]
    public void ToBack()
    {
        // Only this way out stores the choice; ClosePanel on its own leaves the preference
        // untouched.
        Preferences.SetInt(ShowKey, showToggle.IsOn ? 1 : 0);
        ClosePanel();
    }

    public void ClosePanel() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        ShowNotice();
        showToggle.IsOn = true;
    }
}
