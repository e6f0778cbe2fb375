namespace Tessaly.Client.Features.Bag;

/// <summary>The tower's rewards for the bag, those that are still locked apart.</summary>
public sealed class TipInBagVO(string award, string awardLock, string info)
{
    public string award { get; } = award;
    public string awardLock { get; } = awardLock;
    public string info { get; } = info;
    public string[]? listAward { get; } = Split(award);
    public string[]? listAwardLock { get; } = Split(awardLock);

    static string[]? Split(string awards) => awards is "" ? null : awards.ToArray(',');
}
