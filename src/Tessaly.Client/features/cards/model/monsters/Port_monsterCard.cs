/*
 * Keeps the player's card records and answers lookups over them and the base tables. Loaded rows
 * are merged into the lists by key, and an event is then raised for the records concerned. Lookups
 * scan the lists and give null or an empty result when nothing matches. Tables are read from Db on
 * first use and kept until clearBaseList.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The player's monster cards, card stages and card groups, and their tables.</summary>
public sealed partial class Port_monsterCard
{
    readonly List<User_monster_copy> copyFriend = [];
    List<Base_monster>? _baseMonster;
    List<Base_monster_group>? _baseGroup;
    List<Base_monster_copy>? _baseCopy;
    List<Base_monster_collect>? _baseCollectList;

    public event Action<User_monster_copy>? onValueChangedCopy;
    public event Action<User_monster>? onValueChangedMonster;
    public event Action<User_monster_info>? onValueChangedInfo;

    /// <summary>A record for each chapter, in order of arrival.</summary>
    public List<User_monster_copy> queue { get; } = [];

    public List<User_monster> userMonster { get; } = [];
    public User_monster_info? userInfo { get; private set; }

    public List<Base_monster> listBaseMonster => _baseMonster ??= Db.All<Base_monster>();
    public List<Base_monster_group> listBaseGroup => _baseGroup ??= Db.All<Base_monster_group>();
    public List<Base_monster_copy> listBaseCopy => _baseCopy ??= Db.All<Base_monster_copy>();
    public List<Base_monster_collect> listBaseCollect => _baseCollectList ??= Db.All<Base_monster_collect>();

    public void LoadUserInfo(JsonValue value)
    {
        // Only the first row counts; with no rows the present record stays and no event is raised.
        if (value.Rows is not [var row, ..])
            return;

        userInfo = row.Into(userInfo);
        onValueChangedInfo?.Invoke(userInfo);
    }

    public void LoadUserCopy(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserCopy(row);
    }

    public void AddUserCopy(JsonValue row)
    {
        // Dropped before the merge and its events, so a listener that asks for the totals gets
        // them computed from the new records.
        selfPro = null;
        queue.Merge(row, copy => copy.id).ForEach(copy => onValueChangedCopy?.Invoke(copy));
    }

    public void LoadMonster(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserMonster(row);
    }

    /// <summary>
    /// Matched by mid, the card's kind, which is also the key that GetMonsterBuyMid searches by.
    /// </summary>
    public void AddUserMonster(JsonValue row) =>
        userMonster.Merge(row, card => card.mid, "mid").ForEach(card => onValueChangedMonster?.Invoke(card));

    /// <summary>Reads another player's records, which stay until <see cref="clearFriendCopy"/>.</summary>
    public List<User_monster_copy> LoadFriendCopy(JsonValue value)
    {
        AddFriendCopy(value);
        // This is the shared list itself: clearFriendCopy empties it for the caller too, and
        // loading a second player without clearing leaves the first one's unmatched chapters in
        // it.
        return copyFriend;
    }

    /// <summary>
    /// Raises no event and leaves selfPro alone, since these chapters do not count towards the
    /// player's totals.
    /// </summary>
    public void AddFriendCopy(JsonValue row) => copyFriend.Merge(row, copy => copy.chapter, "chapter");

    public void clearFriendCopy() => copyFriend.Clear();

    public void clearBaseList() => (_baseMonster, _baseGroup, _baseCopy, _baseCollectList) = (null, null, null, null);

    public Base_monster? FindBase(int mid) => listBaseMonster.Find(row => row.id == mid);

    public User_monster? GetMonsterBuyMid(int mid) => userMonster.Find(card => card.mid == mid);

    public List<User_monster_copy> GetCopyAll() => queue;

    public User_monster_copy? GetCopyBuyChapter(int chapter) => queue.Find(copy => copy.chapter == chapter);

    /// <summary>
    /// Takes the latest arrival when several records share a cid, whereas GetCopyBuyChapter takes
    /// the earliest for its chapter.
    /// </summary>
    public User_monster_copy? GetCopyBuyID(int cid) => queue.FindLast(copy => copy.cid == cid);

    public bool isOpenCopyID(int cid) => GetCopyBuyID(cid) is not null;

    public bool isOpenChapterID(int chapter, int copyType) =>
        queue.Exists(copy => copy.chapter == chapter && copy.type == copyType);

    public User_monster_copy? getLastCopy() => queue.MaxBy(copy => copy.chapter);

    /// <summary>The furthest chapter whose main story is passed; failing that, the first.</summary>
    public User_monster_copy? getLastOpenCopy()
    {
        User_monster_copy? best = null;
        foreach (var copy in queue)
        {
            // While best is null the comparison is false, so the first record always goes on to
            // the test below.
            if (copy.chapter <= best?.chapter)
                continue;
            // Stops at the first chapter not passed, so the order of arrival matters: with 1 and 2
            // passed, 3 not and 4 passed, the result is 2.
            if (!DataPort.copy.isPassChapterID(copy.chapter, Base_copy.TYPE_MAIN))
                break;
            best = copy;
        }

        // Null only when the player has no chapters at all.
        return best ?? queue.FirstOrDefault();
    }

    public int[] GetGroupNumBuyChapter(int chapter) => GetCopyBuyChapter(chapter)?.ActivNumAndMax() ?? [0, 0];

    public List<Base_monster_group> GetBaseGroupBuyChapter(int chapter) => listBaseGroup.FindAll(row => row.chapter == chapter);

    /// <summary>
    /// In this table the chapter number is held in part, not in a chapter column.
    /// </summary>
    public List<Base_monster_copy> GetBaseCopyBuyChapter(int chapter) => listBaseCopy.FindAll(row => row.part == chapter);
}
