namespace Tessaly.Client.Core;

/// <summary>How far the connection has come.</summary>
public enum GameStatus { OutWorld, InWorld, OutGame, InGame, InFight, InTown, InMain }

/// <summary>The run's environment: connection stage, server addresses, the channel's features and the measured latency.</summary>
public static class GameVO
{
    /// <summary>What <see cref="IP"/> holds until a zone is entered.</summary>
    public const string NoZoneIP = "127.0.0.1";

    /// <summary>The ids of the payment paths and features that the channel allows.</summary>
    public static Dictionary<string, int> channelC { get; set; } = [];

    public static bool isST { get; set; }
    public static bool isTest { get; set; }
    public static GameStatus status { get; set; }
    public static bool curStatus { get; set; } = true;
    public static string version { get; set; } = "1";

    public static string paysecret => App.Settings.Get("keys", "paysecret");
    public static string updateHost => ServerConfig.REQUEST_DOWNLOAD_URL;

    // The edition's world server, until the meta-data or the cover names another.
    public static string WorldIP { get => field ?? ServerConfig.WORLD_IP; set; }
    public static int WorldPort { get => field > 0 ? field : ServerConfig.WORLD_PORT; set; }
    public static int WorldPortT { get; set; } = 8201;

    public static int zoneid { get; set; }
    public static int zoneManuaid { get; set; }
    public static int zoneManuaidT { get; set; } = 2;
    public static string IP { get; set; } = NoZoneIP;
    public static int Port { get; set; } = 7006;

    /// <summary>Half the last round trip, in whole seconds.</summary>
    public static long LAST_NETWORK_LATENCY { get; set; }

    /// <summary>The last server time received, plus the latency.</summary>
    public static long TIME_SERVER_TIMESTAMP { get; set; }
}
