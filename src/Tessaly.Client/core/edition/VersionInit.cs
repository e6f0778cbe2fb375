namespace Tessaly.Client.Core;

/// <summary>Puts the edition's profile in force for the whole run, and picks the display language.</summary>
public sealed class VersionInit : Behaviour
{
    public const string ProductName = "Tessaly";

    /// <summary>Where the edition profiles lie among the built-in resources.</summary>
    const string EditionsFolder = "Editions/";

    /// <summary>The profile that the first scene's holder ships with, unless the settings name another.</summary>
    const string ShippedProfile = "Standard";

    /// <summary>The key of Simplified Chinese in the lists of languages, and the one that a game of before stored for it.</summary>
    const string SimplifiedKey = "zh-CH", OlderSimplifiedKey = "zh-CN";

    /// <summary>The preference that holds the player's language, such as "zh-TW".</summary>
    public const string LanguageKey = ProductName + "LanguageKey";

    VersionVo? mirror;

    public static VersionInit? Instance { get => field.Alive(); private set; }

    /// <summary>The profile in force; a record of defaults until the first scene has come up.</summary>
    public static VersionVo Profile { get; set; } = new();

    /// <summary>
    /// The shipped profile. The setting "profile" under [edition] names another of the resources in "Editions".
    /// </summary>
    [Wired] public VersionVo versionVo { get; set; } = new();

    /// <summary>The player's language as the texts and the preferences spell it.</summary>
    public static string LanguageCode => CodeOf(Profile.languageType);

    /// <summary>
    /// The language that the texts are shown in: the player's where its translation is whole, otherwise English, so that
    /// no screen mixes the few texts of an unfinished translation into English ones. The edition's switches still follow
    /// <see cref="LanguageCode"/>.
    /// </summary>
    public static string DisplayLanguage => DisplayOf(LanguageCode);

    /// <summary>
    /// Puts in force, before the first scene is read, the language that its holder will choose: the one that the player
    /// chose, or else, on a first start, the device's where the edition offers it, or the edition's own.
    /// </summary>
    public static void ChooseLanguageAhead()
    {
        var profile = ProfileFromSettings()
            ?? (Instance is null ? Package.Resources.Find<VersionVo>(EditionsFolder + ShippedProfile) : Profile);
        if (profile is not null)
            SettleChoice(profile);

        var stored = Preferences.GetString(LanguageKey);
        if (stored == "" && profile is null)
            return;

        var language = stored != "" ? LanguageOf(stored) : profile!.languageType;
        Terms.Language = DisplayOf(CodeOf(language));
    }

    /// <summary>
    /// The language that a stored choice names, such as "zh-TW"; a text that names none, as "zh-CH" does, stands for
    /// Simplified Chinese.
    /// </summary>
    public static VersionEnum.LanguageType LanguageOf(string key) =>
        Enum.GetValues<VersionEnum.LanguageType>().FirstOrDefault(
            language => $"{language}" == key.Replace('-', '_'), VersionEnum.LanguageType.zh_CN);

    /// <summary>The language as the texts and the preferences spell it, such as "zh-CN".</summary>
    public static string CodeOf(VersionEnum.LanguageType language) => $"{language}".Replace('_', '-');

    static string DisplayOf(string language) => Terms.IsWhole(language) ? language : Terms.English;

    /// <summary>Remembers the switches as they are now.</summary>
    public void Serialize() => mirror = versionVo.Copy();

    /// <summary>Puts the remembered switches back.</summary>
    public void Deserialize()
    {
        versionVo.SetData(mirror ?? versionVo);
        Log.Info("versionVo.filename:" + versionVo.filename);
        Log.Info("versionVo.formationNum:" + versionVo.formationNum);
        Log.Info("versionVo.languageType:" + versionVo.languageType);
    }

    protected override void OnCreate()
    {
        // The first scene is loaded again at every logout, and the newest holder takes over.
        Instance?.Object.Destroy();
        Instance = this;
        Profile = versionVo = (ProfileFromSettings() ?? versionVo).Copy();
        ChooseLanguage();
        Object.KeepAcrossScenes();
        ServerConfig.InitData();
    }

    static VersionVo? ProfileFromSettings()
    {
        if (App.Settings.Find("edition", "profile") is not { } name)
            return null;

        return Package.Resources.Find<VersionVo>(EditionsFolder + name)
            ?? throw new SettingsException("[edition]", $"there is no profile named \"{name}\".");
    }

    static void ChooseLanguage()
    {
        SettleChoice(Profile);
        Profile.languageType = LanguageOf(Preferences.GetString(LanguageKey, LanguageCode));
        Terms.Language = DisplayLanguage;
        if (Terms.Language != LanguageCode)
            Log.Info($"The texts of {LanguageCode} are not whole; they are shown in {Terms.Language}.");
    }

    /// <summary>
    /// Readies the stored choice to be read. A game of before kept Simplified Chinese as "zh-CN", which the lists of languages
    /// now name "zh-CH": such a choice is kept under the new key, so that the language dialog shows it as the one chosen. On a
    /// first start, the device's language is stored where the edition offers it.
    /// </summary>
    static void SettleChoice(VersionVo profile)
    {
        var stored = Preferences.GetString(LanguageKey);
        if (stored == OlderSimplifiedKey && !Offers(profile, stored) && Offers(profile, SimplifiedKey))
            Preferences.SetString(LanguageKey, SimplifiedKey);
        else if (stored == "")
            StoreLanguageOfDevice(profile);
    }

    /// <summary>
    /// On a first start, keeps as the player's choice the language of the device's money where the edition offers it. The
    /// mainland's, and any money but those named, stand for Simplified Chinese.
    /// </summary>
    static void StoreLanguageOfDevice(VersionVo profile)
    {
        var key = QuillUtil.GetLocaleCoinMark() switch
        {
            "HKD" or "TWD" => "zh-TW",
            "USD" => "en",
            "KRW" => "ko",
            "JPY" => "ja",
            _ => SimplifiedKey,
        };
        if (Offers(profile, key))
            Preferences.SetString(LanguageKey, key);
    }

    static bool Offers(VersionVo profile, string key) => profile.listVo.Any(language => language.isShow && language.key == key);
}
