namespace Tessaly.Client.Heroes;

/// <summary>The bond tab of the hero screen: active bonds, then the others, then whom the hero has an edge over.</summary>
public sealed class HeroPetFetterController : DataListController<HeroPetFetterData>
{
    User_pet? userPet;

    public void SetData(User_pet hero, bool isShow)
    {
        Object.SetActive(isShow);
        if (!isShow)
            return;

        userPet = hero;
        HeroPetFetterData?[] rows = [.. hero.FetterData ?? [], hero.FetterRestraintData];
        dataList = [.. rows.OfType<HeroPetFetterData>().OrderBy(row => row.sortId).ThenBy(row => row.fetterId)];
        ReloadToTop();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<HeroPetFetterCell>().SetContent(dataList[i], userPet);
}
