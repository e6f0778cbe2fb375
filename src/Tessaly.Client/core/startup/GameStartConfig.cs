namespace Tessaly.Client.Core;

/// <summary>Carries the client's version, and takes the distribution channel from the meta-data.</summary>
public sealed class GameStartConfig : Behaviour
{
    static readonly LiveRef<GameStartConfig> liveInstance = new();
    public static GameStartConfig? Instance { get => liveInstance.Value; private set => liveInstance.Value = value; }

    [Wired] public string GameVersion { get; set; } = "0.0.0";

    protected override void OnCreate()
    {
        Instance = this;
        if (AppMeta.Find("TSLY_CHANNELID") is { } channel)
            GlobalData.I.channelID = int.Parse(channel);
    }
}
