namespace Tessaly.Client.Battle;

/// <summary>The units of one side of a fight. Change the lists only through the methods.</summary>
public sealed class SideStageObject
{
    readonly List<RoleBase> roleList = [], buildingList = [], trapList = [], all = [];
    bool _change = true;

    public List<RoleBase> RoleList => roleList;
    public List<RoleBase> BuildingList => buildingList;
    public List<RoleBase> TrapList => trapList;

    /// <summary>The roles and then the buildings, never the traps.</summary>
    public List<RoleBase> All
    {
        get
        {
            UpdateData();
            return all;
        }
    }

    /// <summary>Adds a unit once; a second call only asks for the cache to be rebuilt.</summary>
    public void AddRole(RoleBase unit)
    {
        if (!roleList.Contains(unit))
            roleList.Add(unit);
        _change = true;
    }

    public void AddBuilding(RoleBase unit) => Add(buildingList, unit);

    public void AddTrap(RoleBase unit) => Add(trapList, unit);

    public void Remove(RoleBase unit)
    {
        buildingList.Remove(unit);
        roleList.Remove(unit);
        _change = true;
    }

    /// <summary>Forgets all but the traps.</summary>
    public void Clear()
    {
        buildingList.Clear();
        roleList.Clear();
        _change = true;
        UpdateData();
    }

    public void UpdateData()
    {
        if (!_change)
            return;

        _change = false;
        all.Clear();
        all.AddRange(roleList);
        all.AddRange(buildingList);
    }

    void Add(List<RoleBase> list, RoleBase unit)
    {
        list.Add(unit);
        _change = true;
    }
}
