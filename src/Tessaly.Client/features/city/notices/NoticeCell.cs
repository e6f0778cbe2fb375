using System.Text.RegularExpressions;

namespace Tessaly.Client.City;

/// <summary>A heading or paragraph of an announcement, with links that open in the browser.</summary>
public sealed partial class NoticeCell : Behaviour, IClickTarget
{
    const int BodySize = 25;
    const int TitleSize = 35;

    /// <summary>Announcements are written for a web page, whose pixels are larger than ours.</summary>
    const double CanvasPixel = 0.525;

    [Wired] Text m_Text;

    [GeneratedRegex(@"[0-9]+(?=px\b)")]
    static partial Regex PixelSize { get; }

    /// <summary>Turns every size in a web page's pixels into ours.</summary>
    public static string GetNumFromString(string data) =>
        PixelSize.Replace(data, size => Func.Bare(Math.Truncate(double.Parse(size.ValueSpan) / CanvasPixel)));

    public void Show(string val, bool title)
    {
        (m_Text.FontSize, m_Text.Align) = title ? (TitleSize, TextAlign.Center) : (BodySize, TextAlign.TopLeft);
        m_Text.Value = GetNumFromString(val.Replace('[', '<').Replace(']', '>')).Replace("<u>", "").Replace("</u>", "");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var link = m_Text.LinkAt(pointer.Position);
        Log.Info($"OnPointerClick: m_Text.textInfo:{link}");
        if (link is not null)
            WebPage.Open(link);
    }
}
