namespace Tessaly.Client.Battle;

/// <summary>A tag team's row of heroes.</summary>
[Pending]
public sealed class ChangeBottomUI : BaseISingleton<ChangeBottomUI>
{
    public void SetData(List<RoleBase> units) { }
}
