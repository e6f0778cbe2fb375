namespace Tessaly.Client.Core;

/// <summary>Looks up the texts that are shown before the player is logged in.</summary>
public static class LanguageCoverData
{
    const int LastTableKey = 154;

    static Dictionary<int, string>? coverLanguage;

    /// <summary>The cover texts of the edition's language by key, as they were at the first read. Japanese has none.</summary>
    public static IReadOnlyDictionary<int, string> CoverLanguage => coverLanguage ??= BuildTable();

    /// <summary>The names of the guild duties 0 to 2, as reported to the publisher.</summary>
    public static string[] GUILD_DUTY { get; private set; } = ["普通成员", "长老", "会长"];

    /// <summary>The names of the careers 1 to 3, as reported to the publisher.</summary>
    public static string[] CAREER { get; private set; } = ["", "战士", "射手", "法师"];

    /// <exception cref="FormatException">The text does not fit the arguments.</exception>
    public static string GetCover(int key, params object?[]? replaceStrings)
    {
        var text = Terms.Get(TermOf(key)).ChangeEnter();
        return replaceStrings is null or [] ? text : string.Format(text, replaceStrings);
    }

    public static string GetFontStr(int _type = 0) => _type switch
    {
        0 => "32yellowR",
        1 => "32buleBtnR",
        _ => "",
    };

    public static FontKind? GetFontLanguage(int _type = 0) =>
        Package.Resources.Find<FontAsset>("Font/zh_hans/" + GetFontStr(_type))?.Face;

    static string TermOf(int key) => "Cover/" + key;

    static Dictionary<int, string> BuildTable()
    {
        GUILD_DUTY = [GetCover(81), GetCover(82), GetCover(83)];
        CAREER = ["", GetCover(84), GetCover(85), GetCover(86)];
        return VersionInit.Profile.languageType == VersionEnum.LanguageType.ja
            ? []
            : Enumerable.Range(1, LastTableKey).ToDictionary(key => key, key => Terms.Find(TermOf(key))?.ChangeEnter() ?? "");
    }
}
