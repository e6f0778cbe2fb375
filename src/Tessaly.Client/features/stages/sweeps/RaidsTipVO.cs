namespace Tessaly.Client.Features.Stages;

/// <summary>The lines of an offer, their prices in spar, and what buying does.</summary>
public sealed class RaidsTipVO
{
    public RaidsTipVO() { }

    public RaidsTipVO(List<string> info, List<int> money, Action? cb) => (this.info, this.money, this.cb) = (info, money, cb);

    public List<string> info { get; set; } = [];
    public List<int> money { get; set; } = [];
    public Action? cb { get; set; }

    /// <summary>The heading and the button's caption, for an offer that is not for a sweep; none keeps the sweep's.</summary>
    public string? title { get; set; }

    /// <inheritdoc cref="title"/>
    public string? buyText { get; set; }
}
