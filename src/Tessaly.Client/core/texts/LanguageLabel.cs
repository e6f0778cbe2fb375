namespace Tessaly.Client.Core;

/// <summary>A text whose font is named by a localized term.</summary>
public sealed class LanguageLabel : Text
{
    [Wired] public string langFont { get; private set; } = "";
    [Wired] public string prefix { get; set; } = "";
    [Wired] public string suffix { get; set; } = "";

    public void SetLangFont(string lFont)
    {
        if (lFont == langFont)
            return;

        langFont = lFont;
        if (Terms.Find(lFont) is { } fontName)
            Font = LanguageKit.GetFont(fontName) ?? Font;
    }
}
