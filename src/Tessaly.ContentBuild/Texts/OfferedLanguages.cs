using System.Xml.Linq;
using Tessaly.Client.Core;
using Tessaly.Client.Net;

namespace Tessaly.ContentBuild;

/// <summary>
/// The languages beside English that some edition offers its players: each must be whole, as a player who picks it would
/// otherwise read English on some screens and it on others.
/// </summary>
static class OfferedLanguages
{
    const string ProfileFolder = "/resources/Editions/";

    /// <summary>Each offered language, as the texts name it ("zh-CN"), with the edition that offers it first.</summary>
    public static IReadOnlyDictionary<string, string> Of(BuildContext context)
    {
        var offered = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var profiles = context.Files
            .Where(file => file.Extension == ".xml" && file.Path.Contains(ProfileFolder, StringComparison.Ordinal))
            .OrderBy(file => file.Path, StringComparer.Ordinal);
        foreach (var file in profiles)
        {
            foreach (var profile in Profiles(file))
            {
                var edition = (string?)profile.Attribute("filename") ?? (string?)profile.Attribute("name") ?? file.Name;
                foreach (var language in profile.Elements("listVo").Where(IsShown))
                {
                    // A key is read as the game reads a stored choice: "zh-CH" is Simplified Chinese.
                    if ((string?)language.Attribute("key") is { Length: > 0 } key
                        && VersionInit.CodeOf(VersionInit.LanguageOf(key)) is var code && code != Engine.Platform.Terms.English)
                        offered.TryAdd(code, edition);
                }
            }
        }

        return offered;
    }

    /// <summary>What follows a column's name in its variant in that language: "_lang_hans" for "zh-CN".</summary>
    public static string? SuffixOf(string language) =>
        Enum.TryParse<VersionEnum.LanguageType>(language.Replace('-', '_'), out var type) ? ServerConfig.LanguageStrOf(type) : null;

    public static bool IsChinese(string language) => language.StartsWith("zh-", StringComparison.Ordinal);

    static IEnumerable<XElement> Profiles(SourceFile file)
    {
        XElement root;
        try
        {
            root = XElement.Parse(file.Text);
        }
        catch (System.Xml.XmlException)
        {
            // The markup importer reports the file as it is.
            return [];
        }

        return root.Name == "VersionVo" ? [root] : root.Elements("VersionVo");
    }

    static bool IsShown(XElement language) => (string?)language.Attribute("isShow") is not ("false" or "False" or "0");
}
