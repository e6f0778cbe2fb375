namespace Tessaly.Client.Assets;

/// <summary>A package's start-up settings, as the server sends them.</summary>
public sealed class PacketInitData : IJsonRecord
{
    /// <summary>Whether loading screens show a bar and percentages; otherwise they show a circle and status texts.</summary>
    public static bool ShowsBars => GlobalData.I.PacketInit.LoadType() == VersionEnum.LoadType.On;

    /// <summary>The number of the cover's logo picture.</summary>
    public string logo { get; private set; } = "";

    public bool loadTxt { get; private set; }

    /// <summary>Without bars, each bundle is named as it arrives.</summary>
    public bool loadDecompContent { get; private set; } = true;

    public void SetData(JsonValue data)
    {
        bool Flag(string key, bool otherwise) => data.Has(key) ? data.Text(key) == "1" : otherwise;

        logo = data.Text("logo", logo);
        loadTxt = Flag("loadTxt", loadTxt);
        loadDecompContent = Flag("loadDecompContent", loadDecompContent);
    }

    public VersionEnum.LoadType LoadType() => loadTxt ? VersionEnum.LoadType.Off : VersionEnum.LoadType.On;

    public bool IsloadDecompContentVisible() => loadDecompContent;
}
