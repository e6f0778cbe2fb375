namespace Tessaly.Client.Features.Tower;

/// <summary>The open layers of the chosen chapter, lowest first, with the chosen one's name above them.</summary>
public sealed class TowerD_PassView : DataListController<TowerD_PassVO>
{
    [Wired] Text txtName;

    TowerD_LayerVO? vo;

    /// <summary>Lists a chapter and chooses the record's layer, or the first one when no record is given.</summary>
    public void setData(TowerD_LayerVO chapter, User_copyactivity_despair? record)
    {
        vo = chapter;
        dataList = [.. DataPort.towerDespair.GetCopyByChapterID(chapter.dataBase.part).Select(layer => new TowerD_PassVO(layer))
            .OrderBy(entry => entry.dataBase.layer)];
        if (dataList.Count > 0 && (record is null ? dataList[0] : dataList.Find(entry => entry.dataBase.id == record.baseData.id)) is { } chosen)
        {
            chosen.isSelect = true;
            TowerDespair.instance?.initInfo(chosen);
        }

        ReloadToTop();
    }

    public void updateUI()
    {
        if (vo is not null)
            Reload();
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    // The tower view makes itself current as it is created, which may come after its children.
    protected override void OnFirstFrame() => TowerDespair.instance?.eventClickPass += onClick;

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var entry = dataList[i];
        if (entry.isSelect)
            txtName.Value = entry.dataBase.name;

        cell.Require<TowerD_PassCell>().setData(entry);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        dataList = [];
        TowerDespair.instance?.eventClickPass -= onClick;
    }

    void onClick(TowerD_PassVO chosen)
    {
        foreach (var entry in dataList)
            entry.isSelect = entry.dataBase.id == chosen.dataBase.id;

        Reload();
    }
}
