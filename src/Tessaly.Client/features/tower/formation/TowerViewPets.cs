namespace Tessaly.Client.Features.Tower;

/// <summary>All heroes, the living first and each group by power, to put into the tower team or to heal.</summary>
public sealed class TowerViewPets : GridDataListController<TowerPetVO>
{
    const int LivingFirst = 10_000_000;

    TowerVoManage? team;

    /// <summary>Lists the team's heroes, and follows their changes.</summary>
    public void Follow(TowerVoManage model)
    {
        team = model;
        Fill();
        ReloadToTop();
        model.onPetValueChanged += OnChanged;
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<TowerCellPet>().setData(dataList[i]);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        team?.onPetValueChanged -= OnChanged;
    }

    void OnChanged(TowerPetVO hero)
    {
        Fill();
        Reload();
    }

    void Fill()
    {
        if (team is null)
            return;

        dataList = team.listPet;
        dataList.Sort((a, b) => Key(b).CompareTo(Key(a)));
    }

    static long Key(TowerPetVO hero) => hero.pvo.FightPower + (hero.pvo.blood > 0 ? LivingFirst : 0L);
}
