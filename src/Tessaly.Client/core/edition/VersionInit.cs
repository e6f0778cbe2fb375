namespace Tessaly.Client.Core;

/// <summary>Puts the edition's profile in force for the whole run, and picks the display language.</summary>
public sealed class VersionInit : Behaviour
{
    public const string ProductName = "Tessaly";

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
    public static string LanguageCode => Profile.languageType.ToString().Replace('_', '-');

    /// <summary>
    /// The language that the texts are shown in: the player's where its translation is whole, otherwise English, so that
    /// no screen mixes the few texts of an unfinished translation into English ones. The edition's switches still follow
    /// <see cref="LanguageCode"/>.
    /// </summary>
    public static string DisplayLanguage => DisplayOf(LanguageCode);

    /// <summary>
    /// Puts in force, before the first scene is read, the language that its holder will choose: the one that the player
    /// chose, or else that of the edition that the settings name. Without either the holder decides as the scene comes up.
    /// </summary>
    public static void ChooseLanguageAhead()
    {
        var profile = ProfileFromSettings() ?? (Instance is null ? null : Profile);
        var stored = Preferences.GetString(LanguageKey);
        if (stored == "" && profile is null)
            return;

        var chosen = stored != "" ? stored : $"{profile!.languageType}".Replace('_', '-');
        var language = Enum.GetValues<VersionEnum.LanguageType>().FirstOrDefault(language => $"{language}" == chosen.Replace('-', '_'));
        Terms.Language = DisplayOf($"{language}".Replace('_', '-'));
    }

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

        return Package.Resources.Find<VersionVo>("Editions/" + name)
            ?? throw new SettingsException("[edition]", $"there is no profile named \"{name}\".");
    }

    static void ChooseLanguage()
    {
        if (Preferences.GetString(LanguageKey) == "")
            StoreLanguageOfDevice();

        var chosen = Preferences.GetString(LanguageKey, LanguageCode).Replace('-', '_');
        Profile.languageType = Enum.GetValues<VersionEnum.LanguageType>().FirstOrDefault(language => $"{language}" == chosen);
        Terms.Language = DisplayLanguage;
        if (Terms.Language != LanguageCode)
            Log.Info($"The texts of {LanguageCode} are not whole; they are shown in {Terms.Language}.");
    }

    static void StoreLanguageOfDevice()
    {
        var key = QuillUtil.GetLocaleCoinMark() switch
        {
            "HKD" or "TWD" => "zh-TW",
            "USD" => "en",
            "KRW" => "ko",
            "JPY" => "ja",
            _ => "zh-CH",
        };
        if (Profile.listVo.Any(language => language.isShow && language.key == key))
            Preferences.SetString(LanguageKey, key);
    }
}
