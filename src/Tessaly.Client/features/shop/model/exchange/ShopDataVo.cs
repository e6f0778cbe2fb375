using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Features.Shop;

/// <summary>A shop whose goods the server deals.</summary>
/// <param name="serverName">What the server calls the shop.</param>
/// <param name="costKey">The reply key of a refresh's price.</param>
/// <param name="countKey">The reply key of the refreshes used.</param>
public sealed class ShopDataVo(string serverName, string costKey, string countKey)
{
    const int Never = -1;

    public string ServerName => serverName;

    /// <summary>The goods; null until they have come.</summary>
    public List<ExchangeItemData>? ListItems { get; set; }

    /// <summary>The real time at which the goods came.</summary>
    [Endless] public float RefreshTime { get; private set; } = Never;

    /// <summary>The seconds from <see cref="RefreshTime"/> until the goods change.</summary>
    public int Time { get; private set; } = Never;

    /// <summary>The server's own words for when that is.</summary>
    public string TimeString { get; private set; } = "";

    /// <summary>The spar that a refresh by hand costs.</summary>
    public int RefreshMoney { get; private set; }

    /// <summary>The refreshes by hand already used.</summary>
    public int RefreshNum { get; private set; }

    public bool IsDue => Time != Never && Engine.Time.SinceStart > RefreshTime + Time;

    /// <summary>Replaces the goods by those of a reply, unless it says that the player could not pay.</summary>
    [MemberNotNullWhen(true, nameof(ListItems))]
    public bool TryStock(ExchangeCellType kind, JsonValue reply)
    {
        if (reply.Has("noSpar"))
            return false;

        // Each good starts from the one that had its place, if any: a refresh changes the goods in their places.
        var earlier = ListItems ?? [];
        ListItems =
        [
            .. reply["prices"].ToString().ToArray('|').Select((entry, at) =>
                Port_Exchange.SetOnceItemData(kind, entry, at < earlier.Count ? earlier[at] : new())),
        ];
        RefreshTime = Engine.Time.SinceStart;
        TimeString = reply["timeString"].ToString();
        Time = reply["timeRefresh"].ToInt();
        RefreshMoney = reply[costKey].ToInt();
        RefreshNum = reply[countKey].ToInt();
        return true;
    }
}
