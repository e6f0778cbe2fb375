/*
 * Draws the chapter in pageCurr from its record and the counts in DataPort.monsterC. updataUI is
 * the way in and expects pageCurr, pageMax and dataUser to be set already; it draws the
 * background, title and arrows, then calls the helpers for groups, red marks, bonus and chips. It
 * runs again on the same objects after a page turn or a change of record, so what one page
 * switches on another has to switch off. setGroupList also runs on its own when a card count
 * changes.
 */
namespace Tessaly.Client.Features.Cards;

// Drawing the shown chapter.
public sealed partial class MonsterCardMain
{
    const int MainLine = 1;

    public void updataUI()
    {
        var port = DataPort.monsterC;
        if (dataUser is not null)
        {
            // If the chapter has no picture, the current one stays.
            bgMap.Sprite = LoadManager.GetBundleAsset<Sprite>(AssetBundleConst.TOWN_UI, $"{dataUser.chapter}_1") ?? bgMap.Sprite;
        }
        else
        {
            btnLeft.Interactable = btnRight.Interactable = false;
            btnRedLeft.SetActive(false);
            btnRedRight.SetActive(false);
        }

        setGroupList();
        if (port.listBaseCopy.Find(row => row.part == pageCurr && row.type == 1 && row.pass == 1) is { } first)
            txt_title2.Value = Marks.Named(first.chapterName, Language.Get(CodexText));

        // No turning back from page 1 or on from the last page, and none at all without a record.
        btnLeft.SetUsable(pageCurr != 1 && dataUser is not null);
        btnRight.SetUsable(pageCurr != pageMax && dataUser is not null);
        topCell.setData(dataUser?.baseData);
        setRedTip();

        var counts = port.GetGroupNumBuyChapter(pageCurr);
        // Only the rows marked istop count, and this total serves both the activated and the
        // finished figures.
        var total = port.GetBaseGroupBuyChapter(pageCurr).Count(row => row.istop);
        txt_currActiv.Value = Language.Get(ActivatedText) + " " + Func.Obj2StringNumber(counts[0]) + "/" + Func.Obj2StringNumber(total);
        ShowBonus(counts, total);
        ShowChips();
    }

    void ShowBonus(int[] counts, int total)
    {
        switch (VersionInit.Profile.monsterPropertyType)
        {
            case VersionEnum.MonsterPropertyType.Version1:
                obj_proInfo[0].SetActive(false);
                obj_proInfo[1].SetActive(true);
                txt_activ.Value = Language.Get(ActivatedOfText, Func.Obj2StringNumber(counts[0]), Func.Obj2StringNumber(total));
                txt_comp.Value = Language.Get(FinishedOfText, Func.Obj2StringNumber(counts[1]), Func.Obj2StringNumber(total));
                break;
            case VersionEnum.MonsterPropertyType.Version0:
                obj_proInfo[0].SetActive(true);
                obj_proInfo[1].SetActive(false);
                var rows = Db.All<Base_monster_copy_pro>($"chapter={pageCurr} and maxNum>0");
                // The nearest threshold still ahead, or the highest once all are passed. With
                // thresholds 3, 6 and 9, a finished count of 6 gives 9, and so does a count of 9.
                var next = rows.Where(row => row.maxNum > counts[1]).MinBy(row => row.maxNum) ?? rows.MaxBy(row => row.maxNum);
                if (next is not null)
                    txt_nextActiv.Value = Language.Get(NextBonusText, Func.Obj2StringNumber(next.maxNum));
                // Called with null too, when the chapter has no threshold rows; the text above
                // then keeps its value.
                iconCell.setData(next);
                setTipNew();
                break;
        }
    }

    void ShowChips()
    {
        // An edition without universal chips has no use for their switch.
        var hasChips = VersionInit.Profile.monsterCardExChipType == VersionEnum.MonsterCardExChipType.On;
        objExChip?.SetActive(hasChips);
        if (!hasChips)
            return;

        txt_num?.Value = Func.Obj2StringNumber(DataPort.item.GetUserHasNum("i_" + BaseIDSet.ITEM_EX_CHIP));
        obj_clickRight?.SetActive(DataPort.monsterC.IsUserExChip);
    }

    void setGroupList()
    {
        // Without a record the level 1 groups of chapter 1 stand in, which agrees with the page
        // that OnOpened picks in that case.
        var rows = dataUser?.getCurrBaseGroup()
            ?? DataPort.monsterC.listBaseGroup.FindAll(row => row.chapter == 1 && row.lv == 1);
        dataList = [.. rows.Select(row => new MonsterGroup_VO(row, dataUser)).OrderByDescending(group => group.sortNum())];
        Reload();
    }

    /// <summary>Marks an arrow when some chapter on its side has a group that can be activated or raised.</summary>
    void setRedTip()
    {
        btnRedLeft.SetActive(false);
        btnRedRight.SetActive(false);
        Func.SetGrey(btnRedLeft, false);
        Func.SetGrey(btnRedRight, false);
        var port = DataPort.monsterC;
        // On page 3 of 5 the left arrow looks at chapters 1 and 2, the right one at 4 and 5. Max
        // keeps the count from going negative, for which Range throws.
        btnRedLeft.SetActive(Enumerable.Range(1, Math.Max(pageCurr - 1, 0)).Any(chapter => port.HaseActivBuyChapter(chapter, false)));
        btnRedRight.SetActive(Enumerable.Range(pageCurr + 1, Math.Max(pageMax - pageCurr, 0))
            .Any(chapter => port.HaseActivBuyChapter(chapter, false)));
    }

    /// <summary>Points the way to the newest chapter while none of its groups is activated.</summary>
    void setTipNew()
    {
        tipNewL.SetActive(false);
        tipNewR.SetActive(false);
        var last = DataPort.copy.getLastCopy(MainLine, false);
        var next = last is null ? null : Db.Get<Base_copy>(last.baseData.nextPass);
        var isStoryDone = last is { isPass: 1 } && next is null;
        // While the story goes on, the chapter pointed to is the one before the last page; once it
        // is done, the last page itself.
        var newest = isStoryDone ? pageMax : pageMax - 1;
        // The player is already on that chapter: with pageMax 5 and the story unfinished, page 4
        // needs no pointer.
        if (!isStoryDone && pageMax == pageCurr + 1)
            return;
        if (isStoryDone && pageCurr >= pageMax)
            return;
        // No pointer without a record for the chapter, nor once one of its groups is active.
        if (DataPort.monsterC.GetCopyBuyChapter(newest) is not { } copy || copy.ActivNumAndMax()[0] > 0)
            return;

        if (isStoryDone)
            tipNewR.SetActive(true);
        else if (pageCurr < pageMax - 1)
            tipNewR.SetActive(true);
        else if (pageCurr == pageMax)
            tipNewL.SetActive(true);
    }
}
