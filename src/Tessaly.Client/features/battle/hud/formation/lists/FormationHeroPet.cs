namespace Tessaly.Client.Battle;

/// <summary>The grid of heroes who can still be placed, or summoned.</summary>
public sealed class FormationHeroPet : GridDataListController<FormationOBJ>
{
    /// <summary>Hears of the chosen hero and its place in the grid.</summary>
    public Action<User_pet, int>? callBack { get; set; }

    public void OnClickFormation(User_pet hero, int index) => callBack?.Invoke(hero, index);

    public void OnClickGetHeroPet(User_pet hero, int index) => dataList[index].userPet = hero;

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var card = cell.Require<FormationHeroPetCell>();
        (card.callBack, card.callBackGetHeroPet, card.index) = (OnClickFormation, OnClickGetHeroPet, i);
        card.Data = dataList[i].userPet;
    }
}
