namespace Tessaly.Client.Features.Gacha;

/// <summary>The reveal of a codex draw: one card turns over; in a draw of ten, card after card.</summary>
public sealed class CardDrawAnimationController : Behaviour
{
    public const string Single = "ChouTJ_Only", OneOfTen = "ChouZB 1", Jump = "ChouTJ_Jump", Idle = "Idle";

    /// <summary>The reveal of a single draw, and of one card of a draw of ten.</summary>
    public const int SingleDraw = 1, CardOfTen = 0;

    [Wired] Animator animator;
    [Wired] SceneObject tranCommonCell;
    [Wired] Canvas? canV;
    [Wired] Button btn_skip;
    [Wired] Button btn_again;
    [Wired] Button btn_back;

    /// <summary>The name of what the card shows, under it once it has turned.</summary>
    [Wired] Text? txtName;

    /// <summary>What "again" costs, on it.</summary>
    [Wired] AgainPrice againPrice;

    CommonCell? cell;
    string _award = "", _sameWard = "", _currentStatus = "";

    public Action? OnClickSingleFunc { get; set; }

    /// <summary>Told the state, the award and the card, once the state has played to its end.</summary>
    public Action<string, string, string>? AnimationComplete { get; set; }

    /// <summary>Told the award and the card when a card of a draw of ten is skipped.</summary>
    public Action<string, string>? AnimationSkip { get; set; }

    public Action? OnClickBack { get; set; }

    public int curType { get; private set; }

    public string Award => _award;

    public void Play(string award, string sameAward) => Play(award, sameAward, null, CardOfTen);

    public void Play(string award, string sameAward, Action<string, string, string>? onComplete, int type)
    {
        (_award, _sameWard) = (award, sameAward);
        var data = new CommonCellData(award) { hideLv = true };
        if (cell is null)
            cell = CommonCell.Create(tranCommonCell, data);
        else
            cell.Data = data;

        txtName?.Value = CardOneHero2D_TW.Coloured(data);

        animator.Enabled = true;
        curType = type;
        _currentStatus = type != CardOfTen ? Single : OneOfTen;
        SetButtonStart();
        animator.Play(_currentStatus, 0);
        AnimationComplete = onComplete;
    }

    [Handler]
    public void SetButtonStart()
    {
        btn_skip.Object.SetActive(true);
        btn_again.Object.SetActive(false);
        btn_back.Object.SetActive(false);
    }

    [Handler]
    public void SetButtonEnd()
    {
        btn_skip.Object.SetActive(false);
        btn_again.Object.SetActive(true);
        btn_back.Object.SetActive(true);
    }

    public void Stop()
    {
        _currentStatus = Idle;
        animator.Play(Idle, 0);
        AnimationComplete = null;
    }

    [Handler]
    public void OnClickBtnSkip()
    {
        if (curType != CardOfTen)
        {
            _currentStatus = Jump;
            animator.Play(Jump, 0);
            SetButtonEnd();
        }
        else
        {
            AnimationSkip?.Invoke(_award, _sameWard);
        }
    }

    [Handler]
    public void OnClickBtnBack()
    {
        Object.SetActive(false);
        DataPort.redMessage.UpdateMessageByName("all");
        OnClickBack?.Invoke();
    }

    [Handler]
    public void OnClickBtnAgain() => OnClickSingleFunc?.Invoke();

    /// <summary>"Again" says what the next single draw costs in spar, or that it is free.</summary>
    public void ShowAgainCost(int spar, bool isFree) => againPrice.Show(isFree ? DrawCost.Free : DrawCost.InSpar(spar));

    /// <summary>No notice comes over the card while it turns: a rise that the card brings waits for its face.</summary>
    protected override void OnFirstFrame()
    {
        canV?.Enabled = true;
        OwedNotices.HoldWhile(this, () => Object.IsActive && !btn_back.Object.IsActive && _currentStatus != Idle);
    }

    protected override void OnFrame()
    {
        if (AnimationComplete is null)
            return;

        var state = animator.Current;
        if (state.Is(_currentStatus) && state.NormalizedTime >= 1)
            AnimationComplete(_currentStatus, _award, _sameWard);
    }

    protected override void OnRemoved()
    {
        (OnClickBack, OnClickSingleFunc, AnimationComplete) = (null, null, null);
        cell?.Clear();
    }
}
