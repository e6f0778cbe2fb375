using static Tessaly.Client.Core.VersionEnum.ServerType;

namespace Tessaly.Client.Net;

/// <summary>
/// The web services and the world server of the running edition. The hosts are in the settings' [hosts] section.
/// </summary>
/// <remarks>
/// A host is looked up as "shared", "world" or an edition's name, and then as "default". "scheme", "webPort" and "worldPort"
/// override what the edition uses; "agreement" and "nettleAgreement" are the addresses of the user agreements.
/// </remarks>
public static class ServerConfig
{
    const string Hosts = "hosts";
    const string Shared = "shared";
    const string World = "world";

    // Every edition's web services, as passwords and codes travel to the account service.
    const string SecureScheme = "https";

    const string Plain = "tessaly2";
    const string Second = "tessaly2a";
    const string Larch = "tessaly2_larch";

    public static string REQUEST_CONFIT { get; private set; } = "";
    public static string REQUEST_DOWNLOAD_URL { get; private set; } = "";
    public static string authURL { get; private set; } = "";
    public static string payURL { get; private set; } = "";
    public static string WORLD_IP { get; private set; } = "";
    public static int WORLD_PORT { get; private set; }

    /// <summary>The module of the account service's commands.</summary>
    public static string AUTHAPI_NAME => Edition is >= garnet and <= kestrel ? "ENUser" : "User2";

    /// <summary>The page of the user agreement.</summary>
    public static string URL_DECLARE =>
        App.Settings.Get(Hosts, Edition is nettle or nettleTest ? "nettleAgreement" : "agreement");

    static VersionEnum.ServerType Edition => VersionInit.Profile.serverType;

    public static void InitData()
    {
        if (EndpointsOf(Edition) is not { } row)
            return;

        if (row.ConfigFolder is not null)
            REQUEST_CONFIT = Address(Shared, $"{row.ConfigFolder}/cdn/GetConfig.php");

        REQUEST_DOWNLOAD_URL = Address(row.Service, $"{row.Folder}/cdn/GG.php");
        authURL = Address(row.Service, "auth/amfphp/Services/Quill.php");
        payURL = Address(row.Service, $"{row.Folder}/payment/GenOrder.php");
        WORLD_IP = Host(row.WorldHost ?? row.Service);
        WORLD_PORT = App.Settings.GetInt(Hosts, "worldPort", row.WorldPort);
    }

    /// <summary>The suffix of the table columns that hold the edition's language.</summary>
    public static string GetLanguageStr() => LanguageStrOf(VersionInit.Profile.languageType);

    /// <summary>The suffix of the table columns that hold a language; empty for a number that names none.</summary>
    public static string LanguageStrOf(VersionEnum.LanguageType language) => language switch
    {
        VersionEnum.LanguageType.zh_CN => "_lang_hans",
        VersionEnum.LanguageType.zh_TW => "_lang_hant",
        VersionEnum.LanguageType.en => "_lang_en",
        VersionEnum.LanguageType.ko => "_lang_kr",
        VersionEnum.LanguageType.ja => "_lang_jp",
        _ => "",
    };

    static Endpoints? EndpointsOf(VersionEnum.ServerType edition) => edition switch
    {
        amber => new(Plain, nameof(amber), Plain, 7006, World),
        fern => new(Plain, nameof(amber), Plain, 7040, World),
        birch => new(Plain, Shared, Plain, 7006),
        cedar or dune => new(Second, Shared, Second, 8001),
        elm => new(Plain, nameof(elm), Plain, 7006),
        larch => new(Second, nameof(larch), Larch, 7301),
        maple or maple2 => new(Second, nameof(maple), Larch, 7001),
        nettle or oak => new(null, $"{edition}", Larch, 7001),
        nettleTest => new(null, nameof(nettleTest), Plain, 7001),
        pine => new(Second, nameof(larch), "tessaly2_pine", 7601, nameof(pine2)),
        quince => new(Second, nameof(quince), Larch, 7001),
        pine2 => new(Second, nameof(pine2), "tessaly2_pine2", 7901),
        rowan => new(null, nameof(rowan), Larch, 7001),
        _ => null,
    };

    static string Host(string name) => App.Settings.Find(Hosts, name) ?? App.Settings.Get(Hosts, "default", "localhost");

    static string Address(string host, string path)
    {
        var port = App.Settings.GetInt(Hosts, "webPort");
        return $"{App.Settings.Get(Hosts, "scheme", SecureScheme)}://{Host(host)}{(port == 0 ? "" : $":{port}")}/{path}";
    }

    /// <param name="Service">The host of the update, account and payment endpoints, and by default of the world.</param>
    sealed record Endpoints(string? ConfigFolder, string Service, string Folder, int WorldPort, string? WorldHost = null);
}
