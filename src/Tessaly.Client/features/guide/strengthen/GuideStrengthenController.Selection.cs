namespace Tessaly.Client.Guide;

// Which tab and sub-entry are chosen, and what the right list shows for them.
public sealed partial class GuideStrengthenController
{
    /// <summary>The kinds of entry: a tab, a sub-entry of a tab, a row of the right list.</summary>
    const int Tab = 0, SubEntry = 1, Row = 2;

    /// <summary>Chooses a tab or a sub-entry; false when it was chosen already, or is neither.</summary>
    bool Select(Base_guide_node entry)
    {
        switch (entry.type)
        {
            case Tab when entry.orderNum != curSelectIndex:
                SelectTab(entry);
                return true;
            case SubEntry when entry.orderNum != curDownSelectIndex
                && listBaseNode.Find(tab => tab.orderNum == entry.parent) is { } tab:
                curDownSelectIndex = entry.orderNum;
                listBaseNodeRight = EntriesUnder(entry, Row);
                curSelectIndex = tab.orderNum;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A tab with sub-entries lists the first one's rows; the progress tab lists its own from the weakest up.</summary>
    void SelectTab(Base_guide_node tab)
    {
        curSelectIndex = tab.orderNum;
        if (EntriesUnder(tab, SubEntry) is [var first, ..])
        {
            curDownSelectIndex = first.orderNum;
            listBaseNodeRight = EntriesUnder(first, Row);
            return;
        }

        var rows = EntriesUnder(tab, Row);
        listBaseNodeRight = tab.orderNum == ProgressTab ? SortListBaseNode(rows) : rows;
    }

    /// <summary>
    /// The screen opens as if its first tab had been tapped, except that a first tab without sub-entries lists its rows from
    /// the weakest up whatever its number.
    /// </summary>
    void SelectFirstTab(Base_guide_node first)
    {
        if (EntriesUnder(first, SubEntry).Count > 0)
        {
            SelectTab(first);
            return;
        }

        curSelectIndex = first.orderNum;
        if (first.orderNum > 0)
            listBaseNodeRight = SortListBaseNode(EntriesUnder(first, Row));
    }

    List<Base_guide_node> EntriesUnder(Base_guide_node above, int type) =>
        ListBaseGuideNode.FindAll(entry => entry.type == type && entry.parent == above.orderNum);
}
