namespace Tessaly.Client.Battle;

/// <summary>The mounts that a formation can ride.</summary>
public sealed class FormationRide : DataListController<User_ride>
{
    /// <summary>Hears of a mount that is put on, or taken off.</summary>
    public Action<Base_ride, bool>? callBack { get; set; }

    public void OnClickRideUpDown(Base_ride ride, bool up) => callBack?.Invoke(ride, up);

    protected override void OnNewCell(SceneObject cell, int i) => cell.Require<FormationRideCell>().callBack = OnClickRideUpDown;
}
