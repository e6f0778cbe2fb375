/*
 * Fills one table cell according to its entry's type: a line's text, a chapter's title or a block
 * of cards.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A cell of the exchange.</summary>
public sealed class MonsterChangeCell : Behaviour
{
    /// <summary>
    /// Parts are nullable because one class serves several cell layouts, and a layout need not wire
    /// them all.
    /// </summary>
    [Wired] Text? txt_title;
    [Wired] Text? txt_infoTip;
    [Wired] SceneObject? cont;
    [Wired] SceneObject? cardTemplate;

    readonly List<MonsterChangeCellChild> listChild = [];

    public void setData(MonsterChangeView_VO entry)
    {
        switch (entry.type)
        {
            case MonsterChangeView_VO.Line:
                txt_infoTip?.Value = entry.info;
                break;
            case MonsterChangeView_VO.Title:
                txt_title?.Value = entry.chapterName;
                break;
            default:
                if (cont is null || cardTemplate is null)
                    return;

                CardChapters.Fill(listChild, cardTemplate, cont, entry.listBaseMonster ?? []);
                // Matches the height that MonsterChange reports to the table for this entry.
                Object.Require<Box>().Height = entry.height;
                break;
        }
    }

    protected override void OnCreate() => cardTemplate?.SetActive(false);
}
