namespace Tessaly.Client.Features.Cards;

/// <summary>An entry of the exchange: a chapter's title, a line said in place of its cards, or a block of its cards.</summary>
public sealed record MonsterChangeView_VO(int type, List<Base_monster>? listBaseMonster, int chapter, string chapterName)
{
    public const int Title = 1, Line = 2, Block = 3;
    const int LineHeight = 50, RowHeight = 117, PerRow = 3;
    const int NotClearedText = 26060, NothingOfferedText = 26061, LowestQuality = 1, MainLine = 1;

    public string info { get; init; } = "";
    public bool hasInfo => type == Block;

    public int height => type == Block ? CardChapters.BlockHeight(listBaseMonster?.Count ?? 0, PerRow, RowHeight) : LineHeight;

    /// <summary>What a chapter offers: nothing until its story is cleared, nor when all its cards are of the lowest quality.</summary>
    public static MonsterChangeView_VO Of(int chapter, string chapterName, List<Base_monster> cards)
    {
        var first = cards.FirstOrDefault()?.chapter ?? chapter;
        if (!DataPort.copy.isPassAll(first, MainLine))
            return new(Line, cards, first, chapterName) { info = Language.Get(NotClearedText, chapterName) };
        if (cards.Exists(card => card.quality > LowestQuality))
            return new(Block, [.. cards.OrderByDescending(card => card.quality)], first, chapterName);
        return new(Line, cards, first, chapterName) { info = Language.Get(NothingOfferedText) };
    }
}
