namespace Tessaly.Client.Login;

/// <summary>A contact line from the server. A tap copies it, or opens its web page.</summary>
public sealed class OptionsTelInfo : Behaviour
{
    const int CopiedText = 38058;
    const string NoTarget = "0";

    [Wired] Text txt;

    string target = "";
    TapAction copyOrJump;

    enum TapAction { Copy = 1, Open = 2 }

    /// <param name="entry">"label|info|target|1 or 2". A line with fewer parts stays hidden.</param>
    public void SetInfo(string entry)
    {
        if (entry.Split('|') is not [var label, var info, var cjInfo, var action, ..])
            return;

        txt.Value = label + info;
        target = cjInfo == NoTarget ? info : cjInfo;
        copyOrJump = int.TryParse(action, out var number) ? (TapAction)number : default;
        Object.SetActive(true);
    }

    [Handler]
    public void OnClick()
    {
        if (copyOrJump is TapAction.Open)
        {
            WebPage.Open(target);
        }
        else if (copyOrJump is TapAction.Copy)
        {
            QuillUtil.SetPrimaryClip(target);
            DataPort.tip.ViewSysText(CopiedText);
        }
    }
}
