namespace Tessaly.Client.Features.Cards;

/// <summary>A group of the shown chapter, with the level that it stands at and what its button may do.</summary>
public sealed class MonsterGroup_VO
{
    /// <summary>Listed first: what can be done now, then what was begun, then what is locked, then what is finished.</summary>
    static readonly Dictionary<MonsterGroupStatus, int> Weights = new()
    {
        [MonsterGroupStatus.Locked] = 2000,
        [MonsterGroupStatus.Active] = 3000,
        [MonsterGroupStatus.CanActivate] = 5000,
        [MonsterGroupStatus.CanLevelUp] = 4000,
        [MonsterGroupStatus.AtTop] = 1000,
    };

    MonsterGroupStatus buttonStatus;
    int order;
    int level;

    public MonsterGroup_VO(Base_monster_group row, User_monster_copy? copy)
    {
        currData = row;
        uscopy = copy;
        setData();
    }

    public const int NotActivated = 0, HasNextLevel = 1, AtLastLevel = 2;

    /// <summary>The level reached, or the first while the group is not activated.</summary>
    public Base_monster_group dataVoCurr => currData;

    public Base_monster_group? dataVoNext => nextData;

    public Base_monster_group currData { get; }
    public Base_monster_group? nextData { get; private set; }
    public User_monster_copy? uscopy { get; }

    public int status() => level;

    public MonsterGroupStatus statusBtn() => buttonStatus;

    public int sortNum() => order;

    /// <summary>The row whose cards the cell shows: the next level's while there is one to reach.</summary>
    public Base_monster_group currCellData() => level == HasNextLevel && nextData is not null ? nextData : currData;

    void setData()
    {
        level = NotActivated;
        if (uscopy?.ActivBuyGID(currData.id) == true)
        {
            nextData = DataPort.monsterC.listBaseGroup.Find(row =>
                row.chapter == currData.chapter && row.type == currData.type && row.lv == currData.lv + 1);
            level = nextData is null ? AtLastLevel : HasNextLevel;
        }

        buttonStatus = DataPort.monsterC.GetGroupStatus(currData.id, DataPort.monsterC.IsUserExChip);
        order = Weights.GetValueOrDefault(buttonStatus) - currData.type;
    }
}
