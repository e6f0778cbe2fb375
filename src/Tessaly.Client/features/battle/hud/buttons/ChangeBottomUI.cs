namespace Tessaly.Client.Battle;

/// <summary>The bar of a tag-team fight: a cell for each hero, and the mount's button.</summary>
public sealed class ChangeBottomUI : BaseISingleton<ChangeBottomUI>
{
    readonly List<RoleCell> list = [];

    /// <summary>The first cell, of which the others are copies.</summary>
    [Wired] RoleCell cells;

    [Wired] public UIRideButton uiRide { get; private set; }

    public void SetData(List<RoleBase> units)
    {
        while (list.Count < units.Count)
            list.Add(cells.Object.Copy(cells.Object.Parent).Require<RoleCell>());

        foreach (var (place, cell) in list.Index())
            cell.SetData(units.ElementAtOrDefault(place)?.Data);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        list.Add(cells);
        cells.SetData(null);
    }
}
