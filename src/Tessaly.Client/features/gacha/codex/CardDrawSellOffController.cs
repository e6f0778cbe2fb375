namespace Tessaly.Client.Features.Gacha;

/// <summary>A card of a codex draw that the player had already, and what it was turned into.</summary>
public sealed class CardDrawSellOffVo
{
    public string award { get; set; } = "";
    public string convert2Award { get; set; } = "";
    public Action? OnAnimationComplete { get; set; }
}

/// <summary>Which of its buttons a conversion scene offers.</summary>
public sealed class CardDrawSellOffPlayData
{
    public bool isShowBack { get; set; } = true;
    public bool isShowSkip { get; set; }
}

/// <summary>The conversion of a duplicate codex card: the card greys and the amount it became counts up.</summary>
public sealed class CardDrawSellOffController : Behaviour
{
    const float CountSeconds = 1;
    const int InterfaceLayer = 12;

    [Wired] Animator animator;
    [Wired] Text txt_Cost;
    [Wired] SceneObject transCommonCell;
    [Wired] Button btn_back;
    [Wired] Button btn_skip;

    /// <summary>The name of the card that was owned already, under it.</summary>
    [Wired] Text? txtName;

    CommonCell? cell;
    int num;
    CardDrawSellOffPlayData playData = new();

    public CardDrawSellOffVo? Data { get; private set; }

    public Action? OnAnimationComplete { get; set; }

    public Action? OnClickClose { get; set; }

    public Action? OnClickSkip { get; set; }

    public void SetData(CardDrawSellOffVo vo)
    {
        Data = vo;
        txt_Cost.Value = "";
        num = int.Parse(vo.convert2Award.ToArray(':').ElementAtOrDefault(1) ?? "0");
        var shown = new CommonCellData(vo.award);
        if (cell is null)
            cell = CommonCell.Create(transCommonCell, shown);
        else
            cell.Data = shown;

        txtName?.Value = CardOneHero2D_TW.Coloured(shown);
        Func.SetSceneObjectLayer(cell.Object, InterfaceLayer);
        cell.setGrey(false, true);
    }

    public void Play(CardDrawSellOffPlayData data, Action? onCompleted)
    {
        playData = data;
        Reset();
        animator.Play("ChouTJSellOff", 0);
        OnAnimationComplete = onCompleted;
    }

    public void Reset()
    {
        btn_skip.Object.SetActive(playData.isShowSkip);
        btn_back.Object.SetActive(false);
    }

    [Handler]
    public void OnAnimationStart() { }

    [Handler]
    public void OnAnimationShowBtnBack()
    {
        if (playData.isShowBack)
            btn_back.Object.SetActive(true);
    }

    /// <summary>The count of what the card became runs up, and the card greys.</summary>
    [Handler]
    public void OnNumberStart()
    {
        Tween.Value(Object, 0, 1, CountSeconds, valueUpData).Then(valueToEnd);
        cell?.setGrey(true, true);
    }

    [Handler]
    public void OnAnimationCompleted() => OnAnimationComplete?.Invoke();

    public void valueUpData(float v) => txt_Cost.Value = Func.Obj2StringNumber(num * v, 0);

    public void valueToEnd() => txt_Cost.Value = Func.Obj2StringNumber(num, 0);

    [Handler]
    public void OnClickBtnClose() => OnClickClose?.Invoke();

    [Handler]
    public void OnClickBtnSkip()
    {
        OnClickSkip?.Invoke();
        btn_skip.Object.SetActive(false);
    }

    /// <summary>
    /// The conversions are still the draw of ten playing out, so no notice comes over them: a rise that the cards bring waits
    /// for the result of ten.
    /// </summary>
    protected override void OnFirstFrame() => OwedNotices.HoldWhile(this, () => Object.IsActive);

    protected override void OnRemoved()
    {
        Data?.OnAnimationComplete = null;
        (OnAnimationComplete, OnClickClose, OnClickSkip) = (null, null, null);
        cell?.Clear();
    }
}
