namespace Tessaly.Client.Core;

/// <summary>Carries the client's version, and takes the distribution channel from the meta-data.</summary>
public sealed class GameStartConfig : Behaviour
{
    public static GameStartConfig? Instance { get => field.Alive(); private set; }

    [Wired] public string GameVersion { get; set; } = "0.0.0";

    protected override void OnCreate()
    {
        Instance = this;
        if (AppMeta.Find("TSLY_CHANNELID") is { } channel)
            GlobalData.I.channelID = int.Parse(channel);
    }
}
