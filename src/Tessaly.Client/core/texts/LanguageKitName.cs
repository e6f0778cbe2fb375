/*
 * Holds the bundle name, loading key, preference key and language codes that LanguageKit shares.
 */
namespace Tessaly.Client.Core;

/// <summary>The names that the language kit works with.</summary>
public static class LanguageKitName
{
    public const string FONT_BUNDLE_DIR = "font";
    public const string FONT_BUNDLE_LOADING_KEY = "FONT";
    public const string USER_LANG_PREF_KEY = "user_lang";
    /// <summary>
    /// A stored code is read back unchecked, so renaming one leaves saved preferences with the old
    /// value.
    /// </summary>
    public const string LANG_CHINESE_SIMPLIFIED = "zh_hans";
    public const string LANG_CHINESE_TRADITIONAL = "zh_hant";
    public const string LANG_JAPANESE = "ja";
    public const string LANG_KOREAN = "ko";
    public const string LANG_ENGLISH = "en";
}
