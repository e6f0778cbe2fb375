namespace Tessaly.Client.Features.Cards;

/// <summary>An entry of the collection list: a chapter's title, or a block of its cards.</summary>
public sealed record MonsterCardListView_VO(int type, List<Base_monster>? listBaseMonster, int chapter, string chapterName)
{
    public const int Title = 1, Block = 2;
    const int TitleHeight = 50, RowHeight = 148, PerRow = 5;

    public int height => type == Title ? TitleHeight : CardChapters.BlockHeight(listBaseMonster?.Count ?? 0, PerRow, RowHeight);
}
