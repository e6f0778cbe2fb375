namespace Tessaly.Client.Features.Social.Mail.Script;

/// <summary>How a mail's title and time left are written in the list and the detail.</summary>
static class MailTexts
{
    const int LongestTitle = 12;

    public static string ShortTitle(string title) => title.Length > LongestTitle ? title[..LongestTitle] + "..." : title;

    public static string Countdown(long endtime) =>
        Func.dateFormat("xx:xx:xx", endtime - Singleton.Instance.curServerTime, onlyShowDay: true, showBefor: false);
}
