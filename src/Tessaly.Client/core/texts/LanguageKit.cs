using static Tessaly.Client.Core.LanguageKitName;

namespace Tessaly.Client.Core;

/// <summary>Fonts and lettered pictures by language. The game's own language is chosen by <see cref="VersionInit"/>.</summary>
public static class LanguageKit
{
    /// <summary>The kit's language code. Setting it lets go of the fonts, so that they are loaded anew.</summary>
    public static string Lang
    {
        get => field == "" ? field = PreferredLanguage() : field;
        set
        {
            field = value;
            Preferences.SetString(USER_LANG_PREF_KEY, value);
            LoadManager.UnloadAssetBundleGroup(FONT_BUNDLE_LOADING_KEY, unloadAllLoadedObjects: false, resourcesUnload: true);
        }
    } = LANG_CHINESE_SIMPLIFIED;

    public static IEnumerable<Wait> Initialize()
    {
        var isLoaded = false;
        LoadManager.LoadAssetBundle([FONT_BUNDLE_DIR], FONT_BUNDLE_LOADING_KEY, (loader, _) =>
        {
            isLoaded = true;
            loader.DestroyBehaviour();
        });
        yield return Wait.Until(() => isLoaded);
    }

    public static FontKind? GetFont(string fontName) => GetLettering(fontName)?.Face;

    public static FontAsset? GetLettering(string name) => LoadManager.GetBundleAsset<FontAsset>(FONT_BUNDLE_DIR, name);

    public static Sprite? GetSprite(string key) => LoadManager.GetBundleAsset<Sprite>(FONT_BUNDLE_DIR, key);

    /// <summary>Names from the tables arrive localized already.</summary>
    public static string GetLabel(string key) => key;

    public static void GetLabel(Text label, string fontName, string key)
    {
        label.Font = GetFont(fontName) ?? label.Font;
        label.Value = key;
    }

    static string PreferredLanguage() => Preferences.GetString(USER_LANG_PREF_KEY) is { Length: > 0 } stored
        ? stored
        : App.SystemLanguage switch
        {
            "ja" => LANG_JAPANESE,
            "ko" => LANG_KOREAN,
            "zh-CN" => LANG_CHINESE_SIMPLIFIED,
            "zh-TW" => LANG_CHINESE_TRADITIONAL,
            _ => LANG_ENGLISH,
        };
}
