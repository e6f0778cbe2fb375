/*
 * Combines three kinds of server data about activities: reached stages, held by the StagePort
 * base, the challenges left per chapter in queueNum, and the opening windows per type in dicShow.
 * Each has its own load method and its own event. The time checks compare the windows with the
 * server's clock, unless the version profile keeps all activities open.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The activities that may be open only at certain times.</summary>
public enum CopyActivTimeOpenType { None, Gold, Magic, Boar, Kill, Rune, Gulf }

/// <summary>The activity stages: those reached, the challenges left in each chapter, and when they are open.</summary>
public sealed class Port_copyActivity() : StagePort<User_copyActivity>("copyID")
{
    readonly List<User_copyActNum> queueNum = [];
    readonly Dictionary<int, User_copyActivity_showGroup> dicShow = [];

    public event Action<User_copyActNum>? onValueChangedNum;
    public event Action<Dictionary<int, User_copyActivity_showGroup>>? OnTimeShowChange;

    /// <summary>
    /// Windows count only under the SomeTime setting; with any other, both time checks answer true.
    /// </summary>
    static bool IsAlwaysOpen => VersionInit.Profile.copyActivityTimeType != VersionEnum.CopyActivityOpenType.SomeTime;

    public void LoadNum(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserCopyNum(row);
    }

    /// <summary>
    /// The event fires once for each count that the merge hands back.
    /// </summary>
    public void AddUserCopyNum(JsonValue row) =>
        queueNum.Merge(row, count => count.id).ForEach(count => onValueChangedNum?.Invoke(count));

    /// <summary>Replaces all windows. An activity that the value leaves out keeps an empty group.</summary>
    public void LoadShowTime(JsonValue value)
    {
        // Groups are emptied rather than removed, so a group that a caller already holds stays the
        // one in use.
        foreach (var group in dicShow.Values)
            group.Clear();

        foreach (var row in value.Rows)
        {
            var type = row["type"].AsInt();
            // Adds an empty group only for a type not seen before; AddData then puts the window in
            // its place by start time.
            dicShow.TryAdd(type, new());
            dicShow[type].AddData(row);
        }

        // Raised once, after all rows are in, so listeners never see a half-filled set.
        OnTimeShowChange?.Invoke(dicShow);
    }

    /// <summary>
    /// Hands out the port's own list, so a change to it also changes what GetCopyNumBuyChapter
    /// finds.
    /// </summary>
    public List<User_copyActNum> GetCopyAllNum() => queueNum;

    public User_copyActNum? GetCopyNumBuyChapter(int chapter) => queueNum.Find(count => count.chapter == chapter);

    /// <summary>
    /// A chapter without a record counts as having no challenges left.
    /// </summary>
    public int ChallengesLeft(int chapter) => GetCopyNumBuyChapter(chapter)?.num ?? 0;

    /// <summary>
    /// A new list in reverse order of arrival: stages that came as 5, 6, 7 are returned as 7, 6, 5.
    /// </summary>
    public List<User_copyActivity> GetCopyBuyChapterID(int chapter) => NewestFirst(copy => copy.chapter == chapter);

    public bool isOpenChapterID(int chapter) => GetCopyAll().Exists(copy => copy.chapter == chapter);

    /// <summary>The stage that lies deepest in its chapter.</summary>
    public User_copyActivity? GetCopyLast() =>
        NewestFirst(copy => copy.baseData.pass > 0).MaxBy(copy => copy.baseData.pass) ?? GetCopyAll().FirstOrDefault();

    public List<FightEnemy> GetEnemysInCopy(Base_copyActivity row) => EnemiesOf(row.fData);

    public void GoFightApi(int cid, Action<JsonValue> callback) =>
        SocketController.api("CopyActivity.goFight", new() { ["cid"] = cid }, callback);

    public User_copyActivity_showGroup? GetUserCopyActivityShowGroup(int type) => dicShow.GetValueOrDefault(type);

    public bool IsTimeOpen(int type)
    {
        var now = Singleton.Instance.curServerTime;
        var windows = GetUserCopyActivityShowGroup(type)?.listShowGroup ?? [];
        // The start belongs to the window and the end does not: one from 100 to 200 is open at 100
        // and 199 but closed at 200. A type without windows is closed.
        return IsAlwaysOpen || windows.Exists(window => window.st <= now && now < window.et);
    }

    /// <summary>
    /// Gulf follows the chest port's times instead of a window group. None, like any value without
    /// an arm, counts as open, unlike an unknown type in IsTimeOpen.
    /// </summary>
    public bool IsCopyActivityTimeOpen(CopyActivTimeOpenType kind) => IsAlwaysOpen || kind switch
    {
        CopyActivTimeOpenType.Gold => IsTimeOpen(Base_copyActNum.TYPE_GOBLIN),
        CopyActivTimeOpenType.Magic => IsTimeOpen(Base_copyActNum.TYPE_MAGIC),
        CopyActivTimeOpenType.Boar => IsTimeOpen(Base_copyActNum.TYPE_BOAR),
        CopyActivTimeOpenType.Kill => IsTimeOpen(Base_copyActNum.TYPE_THEREST),
        CopyActivTimeOpenType.Rune => IsTimeOpen(Base_copyActNum.TYPE_RUNE),
        CopyActivTimeOpenType.Gulf => DataPort.chest.IsTimeOpenChest(),
        _ => true,
    };

    /// <summary>The weekdays on which a group's windows begin, joined by commas.</summary>
    public string GetWeeks(User_copyActivity_showGroup? group) =>
        string.Join(',', group?.listShowGroup.Select(window => Func.Week2String(Func.GetDateTime(window.st).DayOfWeek)) ?? []);
}
