namespace Tessaly.Client.Features.Gacha;

/// <summary>What the codex pool's preview turns through.</summary>
public sealed class CardDrawBoxVo
{
    public List<string> dataList { get; } = [];
}

/// <summary>The preview of the codex pool: one award at a time, the next each time its animation comes round.</summary>
public sealed class CardDrawBoxController : Behaviour
{
    [Wired] SceneObject transCommonCell;
    [Wired] Animator animatorController;
    [Wired] Text txt_name;

    CommonCell? commonCell;

    public CardDrawBoxVo? Data { get; private set; }

    public int currentPosition { get; private set; }

    public void SetData(CardDrawBoxVo data) => Data = data;

    public void Play() => animatorController.Play("ChouTJdel", 0);

    /// <summary>Each round of the preview: the next award, or the first after the last.</summary>
    [Handler]
    public void OnAnimationStart()
    {
        if (Data is not { dataList.Count: > 0 } data)
            return;

        currentPosition = currentPosition + 1 < data.dataList.Count ? currentPosition + 1 : 0;
        var shown = new CommonCellData(data.dataList[currentPosition]) { hideLv = true, hideNum = true };
        if (commonCell is null)
            commonCell = CommonCell.Create(transCommonCell, shown);
        else
            commonCell.Data = shown;

        txt_name.Value = shown.name;
    }

    public void Reset() => currentPosition = 0;

    protected override void OnRemoved() => commonCell?.Clear();
}
