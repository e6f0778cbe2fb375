namespace Tessaly.Client.Features.Forge;

/// <summary>The gem grid of a weapon's hole. Unlike the gear's bag it leaves its note and its buttons to the panel.</summary>
public sealed class EquipPetStoneBagController : EquipStoneBagController
{
    public override void SetData(List<User_gem> list)
    {
        tbView.Object.SetActive(list.Count > 0);
        if (list.Count == 0)
            return;

        dataList = list;
        Reload();
    }
}
