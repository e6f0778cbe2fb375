namespace Tessaly.Client.City;

/// <summary>A plain register of listeners by path, apart from the port.</summary>
public sealed class RedMessageManager
{
    readonly Dictionary<string, RedMessageData> dicRedMessageData = [];

    public void AddData(string redMessageEvent, RedMessageData data) => dicRedMessageData[redMessageEvent] = data;

    public RedMessageData? Find(string redMessageEvent) => dicRedMessageData.GetValueOrDefault(redMessageEvent);

    public bool Remove(string redMessageEvent)
    {
        Find(redMessageEvent)?.OnDestroy();
        return dicRedMessageData.Remove(redMessageEvent);
    }
}

/// <summary>Those who listen to one path of a <see cref="RedMessageManager"/>.</summary>
public sealed class RedMessageData
{
    public string name { get; set; } = "none";

    public Action<bool, int>? ActionEvent { get; set; }

    public void OnDestroy() => ActionEvent = null;
}
