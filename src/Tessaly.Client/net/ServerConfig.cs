namespace Tessaly.Client.Net;

/// <summary>The web services and the world server of the running edition.</summary>
[Pending]
public static class ServerConfig
{
    public static string REQUEST_DOWNLOAD_URL => "";
    public static string WORLD_IP => "";
    public static int WORLD_PORT => 0;

    public static void InitData() { }

    public static string GetLanguageStr() => VersionInit.Profile.languageType switch
    {
        VersionEnum.LanguageType.zh_CN => "_lang_hans",
        VersionEnum.LanguageType.zh_TW => "_lang_hant",
        VersionEnum.LanguageType.en => "_lang_en",
        VersionEnum.LanguageType.ko => "_lang_kr",
        VersionEnum.LanguageType.ja => "_lang_jp",
        _ => "",
    };
}
