namespace Tessaly.Client.Guide;

/// <summary>The steps and tests that the guides of the stage map share.</summary>
static class StageGuides
{
    /// <summary>Points at the town's stage button until the map opens; other reports pass.</summary>
    public static WeakTip_Vo OpenStages() => new()
    {
        name = "打开副本界面",
        findContTrans = "FloorBtns/Tab3_Click",
        nextTypes = ["CopyOpen"],
        isOrderPass = true,
    };

    /// <summary>Whether some elite stage of that number in that chapter is still to be won, or not yet reached at all.</summary>
    public static bool HasEliteToWin(int chapter, int stage)
    {
        var stages = DataPort.copy.GetCopyAll()
            .Where(copy => copy.copyType == Base_copy.TYPE_ELITE && copy.chapter == chapter && copy.baseData.pass == stage)
            .ToList();
        return stages.Count == 0 || stages.Exists(copy => copy.isPass == 0);
    }

    /// <summary>Finds the cell of a stage in the open chapter list, which keeps the cells of other chapters put away.</summary>
    public static Action<Action<SceneObject?>> StageCell(int chapter, int stage) => found =>
    {
        if (Scenes.Find("Panel_CopyList/VerticalTableView/Content") is not { } content)
            return;

        var cell = content.Children
            .Where(child => child.IsActive)
            .Select(child => child.Get<Cell_CopyInfoItem>())
            .FirstOrDefault(cell => cell?.baseCopyData() is { } row && row.part == chapter && row.pass == stage);
        if (cell is not null)
            found(cell.Object);
    };
}
