/*
 * Answers questions about chapter stages by comparing the records that StagePort collected with
 * the rows of the stage table. Reached picks the player's records of a chapter and type, RowsOf
 * the table's rows, and the chapter checks weigh one against the other. Furthest serves both
 * getLastCopy variants.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The player's way through the chapters.</summary>
public sealed class Port_copy() : StagePort<User_copy>("copyID")
{
    List<Base_copy>? listBaseCopy;

    /// <summary>
    /// Read from the table on first use and kept from then on.
    /// </summary>
    public List<Base_copy> ListBaseCopy => listBaseCopy ??= Db.All<Base_copy>();

    public bool isOpenChapterID(int chapter, int copyType) => Reached(chapter, copyType).Count > 0;

    public int GetAllStar(int part, int copyType) =>
        GetCopyAll().Where(copy => copy.baseData.part == part && copy.baseData.type == copyType).Sum(copy => copy.starNum);

    /// <summary>Whether every stage of a chapter is cleared.</summary>
    public bool isPassChapterID(int chapter, int copyType) =>
        AreAllCleared(Reached(chapter, copyType), RowsOf(chapter, copyType).Count, copy => copy.isPass != 0);

    /// <summary>Whether the last stage of a chapter is cleared.</summary>
    public bool isPassAll(int chapter, int type) =>
        RowsOf(chapter, type).MaxBy(row => row.pass) is { } last
        && Reached(chapter, type).Exists(copy => copy.isPass == 1 && copy.baseData.pass >= last.pass);

    /// <summary>The furthest stage of a type that was reached, or cleared.</summary>
    public User_copy? getLastCopy(int copyType, bool isComplete) => Furthest(copyType, isComplete, int.MaxValue);

    /// <summary>As <see cref="getLastCopy"/>, among the stages that the player's level allows.</summary>
    public User_copy? getLastCopyB(int copyType, bool isComplete) => Furthest(copyType, isComplete, DataPort.user.data.lv);

    public bool IsLastInPart(int cid)
    {
        var stage = Db.Require<Base_copy>(cid);
        // A stage ends its part when it has no successor, when the successor has no row, or when
        // that row belongs to another part.
        return stage.nextPass == 0 || Db.Get<Base_copy>(stage.nextPass)?.part != stage.part;
    }

    public List<FightEnemy> GetEnemysInCopy(Base_copy row) => EnemiesOf(row.fData);

    public void GoFightApi(int cid, Action<JsonValue> callback) =>
        SocketController.api("Copy.goFight", new() { ["cid"] = cid }, callback);

    /// <summary>
    /// AddUserCopy drops records whose stage is not in the table, so the queries here don't meet
    /// them.
    /// </summary>
    protected override bool IsKnownStage(int cid) => ListBaseCopy.Exists(row => row.id == cid);

    List<Base_copy> RowsOf(int chapter, int type) => ListBaseCopy.FindAll(row => row.part == chapter && row.type == type);

    /// <summary>
    /// Matches the chapter and type stored in the record itself, whereas GetAllStar goes by the
    /// table row's part and type.
    /// </summary>
    List<User_copy> Reached(int chapter, int type) =>
        GetCopyAll().FindAll(copy => copy.chapter == chapter && copy.copyType == type);

    /// <summary>
    /// The chapter outweighs the position in it: stage 1 of chapter 3 ranks above stage 9 of
    /// chapter 2. Passing int.MaxValue lifts the level limit, and the result is null when nothing
    /// matches.
    /// </summary>
    User_copy? Furthest(int copyType, bool isComplete, int level) => GetCopyAll()
        .Where(copy => copy.copyType == copyType && (!isComplete || copy.isPass == 1) && copy.baseData.openLv <= level)
        .MaxBy(copy => (copy.chapter, copy.baseData.pass));
}
