namespace Tessaly.Client.Features.Forge;

/// <summary>The weapon whose levels a list shows; none for an empty list.</summary>
public sealed record EquipPetPropertyInfoVo(User_equippet? uep);

/// <summary>One row of a weapon's levels: what the level opens, and whether it has been reached.</summary>
public sealed class EquipPetPropertyCellVo
{
    /// <summary>What <see cref="curstatus"/> answers.</summary>
    public const int WashAhead = -1, WashReached = 0, SkillLevel = 1;

    public int lv { get; set; }
    public User_equippet ue { get; set; } = new();

    /// <summary>The row's number among the rows of its own kind, wash or skill, from 0.</summary>
    public int position { get; set; }

    public int listPostion { get; set; } = -1;

    public static float GetHeight() => 59;

    public Base_equippet_upgrade? BaseEquipPetUpgrade() =>
        DataPort.equippet.ListBaseEquipPetUpgrade.Find(row => row.lv == lv && row.eid == ue.eid);

    public int curstatus(Base_equippet_upgrade? row = null)
    {
        row ??= BaseEquipPetUpgrade();
        return row switch
        {
            null => WashAhead,
            { skill: not "" } => SkillLevel,
            _ when ue.lv >= row.lv => WashReached,
            _ => WashAhead,
        };
    }

    public int GetCurStar() => curstatus() == WashAhead ? 0 : ue.DicStar.GetValueOrDefault(lv);
}

/// <summary>Every level of a weapon's kind, one row each.</summary>
public sealed class EquipPetPropertyInfoController : UIDataController<EquipPetPropertyInfoVo>
{
    [Wired] TableView tableV;
    [Wired] SceneObject pref_cell;

    readonly List<EquipPetPropertyCellVo> listData = [];

    /// <summary>The rows of a weapon: the level-0 row holds place 0 and gives no row; wash and skill rows count apart.</summary>
    public static List<EquipPetPropertyCellVo> RowsOf(User_equippet piece)
    {
        var (wash, skill) = (0, 0);
        List<EquipPetPropertyCellVo> rows = [];
        foreach (var (place, row) in DataPort.equippet.ListBaseEquipPetUpgrade.Where(row => row.eid == piece.eid)
                     .OrderBy(row => row.lv).Index())
        {
            if (row.lv == 0)
                continue;

            var position = row.skill == "" ? wash++ : skill++;
            rows.Add(new EquipPetPropertyCellVo { ue = piece, lv = place, position = position, listPostion = rows.Count });
        }

        return rows;
    }

    protected override void OnCreate()
    {
        tableV.delegateNumberOfCells = _ => listData.Count;
        tableV.delegateSizeOfIndex = (_, _) => EquipPetPropertyCellVo.GetHeight();
        tableV.delegateTransformOfIndex = (table, index) =>
        {
            var row = table.DequeueReusabelCell(index) ?? pref_cell.Copy(table.Content.Object);
            row.SetActive(true);
            row.Require<EquipPetPropertyCell>().Data = listData[index];
            return row;
        };
    }

    protected override void UpdateUI()
    {
        listData.Clear();
        if (Data.uep is { } piece)
            listData.AddRange(RowsOf(piece));
        tableV.ReloadData(TableView.KeepPosition);
    }
}
