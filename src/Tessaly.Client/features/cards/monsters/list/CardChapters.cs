namespace Tessaly.Client.Features.Cards;

/// <summary>
/// The cards of the game by chapter, as the collection list and the exchange show them: chapters in ascending order, each
/// titled by its first main card stage, each chapter's cards in table order.
/// </summary>
public sealed class CardChapters
{
    List<Base_monster_copy>? listCopy;
    List<Base_monster>? listMonster;

    public IEnumerable<(int Chapter, string ChapterName, List<Base_monster> Cards)> Read()
    {
        listCopy ??= Db.All<Base_monster_copy>("type=1 and pass=1", "");
        listMonster ??= Db.All<Base_monster>("1", "");
        foreach (var chapter in listMonster.GroupBy(card => card.chapter).OrderBy(chapter => chapter.Key))
            yield return (chapter.Key, listCopy.Find(row => row.part == chapter.Key)?.chapterName ?? "", [.. chapter]);
    }

    /// <summary>The height of a block of cards, a row of a given width at a time; at least one row.</summary>
    public static int BlockHeight(int cards, int perRow, int rowHeight) => Math.Max(1, (cards + perRow - 1) / perRow) * rowHeight;

    /// <summary>Gives a block's cards to its children, making and removing children as needed.</summary>
    public static void Fill<TChild>(List<TChild> children, SceneObject template, SceneObject cont, List<Base_monster> cards)
        where TChild : MonsterCardChild
    {
        for (var k = 0; k < cards.Count; k++)
        {
            if (k >= children.Count)
            {
                var made = template.Copy(cont);
                made.SetActive(true);
                children.Add(made.Require<TChild>());
            }

            children[k].setData(cards[k]);
        }

        foreach (var extra in children.Skip(cards.Count).ToList())
        {
            extra.Object.Destroy();
            children.Remove(extra);
        }
    }
}
