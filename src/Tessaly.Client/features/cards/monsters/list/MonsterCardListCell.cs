/*
 * Fills a cell from one entry: a title sets a single text, while a block passes its cards to
 * CardChapters.Fill and then takes the entry's height.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A cell of the collection list: a chapter's title or a block of its cards.</summary>
public sealed class MonsterCardListCell : Behaviour
{
    [Wired] Text? txt_title;
    [Wired] SceneObject? cont;
    [Wired] SceneObject? cardTemplate;

    /// <summary>
    /// Kept between calls, so a reused cell makes or destroys only the difference in cards.
    /// </summary>
    readonly List<MonsterCardListCellChild> listChild = [];

    public void setData(MonsterCardListView_VO entry)
    {
        if (entry.type == MonsterCardListView_VO.Title)
        {
            txt_title?.Value = entry.chapterName;
            return;
        }

        if (cont is null || cardTemplate is null)
            return;

        CardChapters.Fill(listChild, cardTemplate, cont, entry.listBaseMonster ?? []);
        Object.Require<Box>().Height = entry.height;
    }

    protected override void OnCreate() => cardTemplate?.SetActive(false);
}
