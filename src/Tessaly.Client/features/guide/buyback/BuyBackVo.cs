using System.Globalization;

namespace Tessaly.Client.Guide;

/// <summary>A buy-back row paired with a status, both read from text.</summary>
public sealed class BuyBackVo(string id, string status)
{
    public Base_buyback? baseData { get; } = int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bid)
        ? DataPort.bugBack.ListBase.Find(row => row.id == bid)
        : null;

    public int status { get; } = int.TryParse(status, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
