namespace Tessaly.Client.Core;

/// <summary>
/// The package's global settings: its distribution channel, and what the server says about review and start-up.
/// </summary>
[Wired]
public sealed class GlobalData
{
    const string Loopback = "127.0.0.1";

    static GlobalData? instance;

    /// <summary>A copy of the bundled settings when bundles are ready at first use, otherwise of the built-in ones.</summary>
    public static GlobalData I => instance ??= FromBundle() ?? FromResources() ?? new GlobalData();

    [Wired] public int channelID { get; set; } = 1;

    [Wired] public string appIp { get; set; } = Loopback;
    [Wired] public string appLocalIp { get; set; } = Loopback;
    [Wired] public int appPort { get; set; } = 6000;

    // For the real-time networking client.
    [Wired] public string tetherAppId { get; set; } = "";
    [Wired] public string tetherIP { get; set; } = Loopback;
    [Wired] public string tetherLocalIP { get; set; } = Loopback;
    [Wired] public int tetherPort { get; set; } = 5055;
    [Wired] public string masterIP { get; set; } = Loopback;
    [Wired] public string masterLocalIP { get; set; } = Loopback;
    [Wired] public int masterPort { get; set; } = 5001;

    [Wired] public int hurtFactor { get; set; } = 300;
    [Wired] public bool debugDamageFormula { get; set; }
    [Wired] public bool debugCharacterInfo { get; set; }
    [Wired] public bool debugSpawnScriptInfo { get; set; }
    [Wired] public bool debugAIInfo { get; set; }
    [Wired] public bool debugBattleLoadInfo { get; set; }

    public VerifyData? VerifyJD { get; set; }

    /// <summary>The game is being reviewed by a store, which sees only the tower.</summary>
    public static bool IsStoreReview => I.VerifyJD?.CheckIosVerify() == true;

    public PacketInitData PacketInit { get => field ??= new PacketInitData(); set; }

    public static bool ChangeBundleData() => Replace(FromBundle());

    public static bool ChangeResourcesData() => Replace(FromResources());

    static bool Replace(GlobalData? data)
    {
        instance = data ?? instance;
        return data is not null;
    }

    static GlobalData? FromBundle() =>
        LoadManager.IsLoadLoadManagerAsset
            ? LoadManager.GetBundleAsset<GlobalData>("data/globaldata", "GlobalData")?.Copy()
            : null;

    static GlobalData? FromResources() => Package.Resources.Find<GlobalData>("Data/GlobalData")?.Copy();

    GlobalData Copy() => (GlobalData)MemberwiseClone();
}
