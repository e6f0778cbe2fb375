namespace Tessaly.Client.Features.Artifacts;

/// <summary>A failed level upgrade: the artifact, and the items paid back.</summary>
public sealed class TipSuperEquipEvoFailVo
{
    public int aid { get; set; }
    public string? itemback { get; set; }
}

/// <summary>Names the artifact whose level upgrade failed, and lists what came back.</summary>
public sealed class TipSuperEquipEvoFailController : UIViewController<TipSuperEquipEvoFailVo>
{
    const int FailedText = 10065;

    [Wired] CellItemList cellList;
    [Wired] Text txt_info;

    [Handler]
    public void OnClickBtnClick() => MainController.CloseUI(UIViewName.TIP_SUPER_EQUIP_EVO_FAIL);

    protected override void UpdateUI()
    {
        if (DataPort.artifact.queueNotSort.Find(artifact => artifact.BaseArtifact.id == data.aid) is { } ua)
            txt_info.Value = Language.Get(FailedText, $"{ua.BaseArtifact.name}{Func.Bare(ua.lv - 1)}");
        cellList.setData(data.itemback.ToArray(','));
    }
}
