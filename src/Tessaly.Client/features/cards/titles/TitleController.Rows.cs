/*
 * Builds the rows that the title screen shows for the current page. BaseDataInit is the way in: it
 * makes a row for each base title, has setCount fill in the player's status and count, lets Filter
 * cut the list down to the page and SortFunc order what is left. The steps share listMessageVo and
 * currentPage, so the page must be set before the call. Counts must stand before the sorting,
 * which parts finished rows from open ones by them.
 */
namespace Tessaly.Client.Features.Cards;

// Which titles a page lists, how far the player has come with each, and their order.
public sealed partial class TitleController
{
    const int HeroGenre = 1005, FlowerGenre = 1006, FirstGenre = 1000;

    /// <summary>A VIP title that is listed only once it is held.</summary>
    const int HeldOnlyTitle = 18;

    public void BaseDataInit()
    {
        // Filter starts a new timer on each rebuild of the special page, so without this the
        // timers would pile up, and one would run on after a change of page.
        refresh?.Cancel();
        refresh = null;
        // Drops the cached Property, whose stats a reused row would otherwise go on showing for
        // its next title.
        listMessageVo.ForEach(row => row.remove());
        listMessageVo.Clear();
        poolvo?.ToPool();
        var port = DataPort.title;
        foreach (var row in port.GetBaseTitle)
        {
            var vo = poolvo?.Pop() ?? new TitleMessageCellVo();
            vo.setBaseDataFromBaseTitle(row);
            listMessageVo.Add(vo);
        }

        var records = port.user_title_manager.ListUserTitleData;
        records.ForEach(dataSet);
        listMessageVo = Filter(listMessageVo, records);
        SortFunc(listMessageVo, currentPage);
    }

    List<TitleMessageCellVo> Filter(List<TitleMessageCellVo> rows, List<User_title> records)
    {
        switch (currentPage)
        {
            case TitleConst.PAGE_SPECIAL:
                var taking = records.FindAll(record => record.tid != HeldOnlyTitle || record.IsObtained);
                listUserTitle1002 = GetLastSpecial1002Title(taking);
                refresh = CallRepeating(TitleConst.FRESH_TIME, TitleConst.REPEAT_TIME, UIUpdateFresh);
                // Of the VIP genre only the picked records and the title without a successor are
                // listed; other special genres pass whole.
                return rows.FindAll(row => row.type == Port_Title.SpecialType && (row.genre != Port_Title.VipGenre
                    || listUserTitle1002.Exists(record => record.tid == row.id) || row.bt?.nextId == 0));
            case TitleConst.PAGE_NORMAL:
                var shown = DataPort.title.GetLastTitleAndNextTitleGroup(records, Port_Title.NormalType);
                return rows.FindAll(row => row.type == Port_Title.NormalType && shown.Exists(record => record.tid == row.id));
            case TitleConst.PAGE_FLOWER:
                return rows.FindAll(row => records.Exists(record =>
                    record.tid == row.id && DataPort.title.FindBase(record.tid)?.type == Port_Title.FlowerType));
            default:
                return rows;
        }
    }

    /// <summary>The VIP title being worked on and the last one obtained, or the top one once the chain is done.</summary>
    static List<User_title> GetLastSpecial1002Title(List<User_title> records)
    {
        // Highest sort first: with sorts 1 and 2 obtained and 3 not, the result is 3 then 2; once
        // 3 is obtained, it is 3 alone.
        List<User_title> chain =
            [.. records.Where(record => record.baseTitle.genre == Port_Title.VipGenre).OrderByDescending(record => record.baseTitle.sort)];
        return chain switch
        {
            [var only] => [only],
            [{ status: User_title.Obtained } top, ..] => [top],
            [{ status: User_title.NotObtained } next, var last, ..] => [next, last],
            _ => [],
        };
    }

    void setCount(List<TitleMessageCellVo> rows, User_title record)
    {
        if (rows.Find(row => row.id == record.tid) is not { } row)
            return;

        row.setData(record);
        row.isEquip = record.tid == DataPort.user.data.tid;
        // An obtained title counts as its full target whatever its progress, so that isComplete
        // holds; an open one is counted only with order 1.
        if (record.IsObtained && row.order is 1 or -1)
            row.count = row.Target;
        else if (record.status == User_title.NotObtained && row.order == 1)
            row.count = setCountData(row, record.progress);
    }

    /// <summary>
    /// The hero list is taken once and kept until the screen is removed. One is subtracted: five
    /// heroes above level 0 count as 4.
    /// </summary>
    int setCountData(TitleMessageCellVo row, int progress) => row.genre switch
    {
        FlowerGenre => DataPort.user.data.social,
        HeroGenre => (listUserPet ??= DataPort.pet.GetAllUserPet().FindAll(hero => hero.lv > 0)).Count - 1,
        Port_Title.VipGenre => DataPort.user.data.vip,
        _ => progress,
    };

    /// <summary>Orders each genre by its own direction, then puts the finished rows where the page wants them.</summary>
    void SortFunc(List<TitleMessageCellVo> rows, string page)
    {
        var orders = DataPort.title.ListBaseTitleOrder;
        // Covers genres 1000 to 1000 + num - 1, so a num of 7 reaches 1006. Direction -1 turns
        // sorts 1, 2, 3 into 3, 2, 1, and a genre without an order row ascends.
        var sorted = Enumerable.Range(FirstGenre, num).SelectMany(genre =>
        {
            var direction = orders.Find(order => order.genre == genre)?.orderfunc ?? 1;
            return rows.Where(row => row.genre == genre).OrderBy(row => row.sort * direction);
        }).ToList();

        // Safe only because ToList has already run the query, which reads from rows.
        rows.Clear();
        var (done, open) = (sorted.FindAll(row => row.isComplete()), sorted.FindAll(row => !row.isComplete()));
        switch (page)
        {
            case TitleConst.PAGE_NORMAL:
                rows.AddRange([.. open, .. done]);
                break;
            case TitleConst.PAGE_SPECIAL:
                rows.AddRange([.. done, .. open]);
                break;
            case TitleConst.PAGE_FLOWER:
                rows.AddRange([.. open, .. done.OrderByDescending(row => row.sort)]);
                break;
        }
    }
}
