namespace Tessaly.Client.Features.Bag;

/// <summary>A source that an item's own row names.</summary>
public sealed class WayToData
{
    public WayToData(string wid, JsonValue data)
    {
        id = wid;
        SetData(data);
    }

    public string id { get; }
    public GoToType goType { get; private set; } = GoToType.Shop;
    public GetWayToVo? vo { get; private set; }

    public void SetData(JsonValue data)
    {
        if (data.Get("qid") is not { } kind)
            return;

        goType = (GoToType)kind.ToInt();
        vo = new GetWayToVo(goType);
    }
}

/// <summary>Reads the sources that a row lists, written as {"qcd":[{"qid":24},{"qid":29}]}.</summary>
public static class GetWayTool
{
    /// <summary>None when the row's text is not JSON.</summary>
    public static List<WayToData>? GetWayData(IGetWayData row) => JsonValue.TryParse(row.quick_get, out var json)
        ? [.. (json.Get("qcd")?.Rows ?? []).Select(source => Json2WayToData(row.wid, source))]
        : null;

    public static WayToData Json2WayToData(string wid, JsonValue data) => new(wid, data);
}
