using System.Globalization;

namespace Tessaly.Client.Features.Social.Mail.Script;

/// <summary>How a mail's title and time left are written in the list and the detail.</summary>
static class MailTexts
{
    const int LongestTitle = 12;

    /// <summary>The title cut after its first characters as a reader counts them, so that no pair or mark is cut in two.</summary>
    public static string ShortTitle(string title) =>
        new StringInfo(title) is { LengthInTextElements: > LongestTitle } characters
            ? characters.SubstringByTextElements(0, LongestTitle) + "..."
            : title;

    public static string Countdown(long endtime) =>
        Func.dateFormat("xx:xx:xx", endtime - Singleton.Instance.curServerTime, onlyShowDay: true, showBefor: false);
}
