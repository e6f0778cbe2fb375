namespace Tessaly.Client.UI;

/// <summary>What all dialogs share: a title, a text and two buttons, filled from a record.</summary>
public abstract class TipDialogBase : Behaviour
{
    static readonly Caption Title = new(38, 93);
    static readonly Caption Enter = new(1, 94);
    static readonly Caption Cancel = new(2, 95);

    [Wired] protected Text txtContent;
    [Wired] Text txtTitle;
    [Wired] Text txtEnter;
    [Wired] Text txtCancel;
    [Wired] Button btnEnter;
    [Wired] Button btnCancel;
    [Wired] RichButton? btnRichEnter;

    protected TipDialogVo tipVo { get; private set; } = new();

    /// <summary>The cover's dialogs come before the general texts are loaded.</summary>
    protected virtual bool UsesCoverTexts => false;

    public void OpenUI(TipDialogVo vo) => Reset(vo);

    public virtual void Reset(TipDialogVo vo)
    {
        tipVo = vo;
        txtTitle.Value = Choose(vo.title, Title);
        txtContent.Value = vo.content;
        txtEnter.Value = Choose(vo.enterBtnName, Enter);
        txtCancel.Value = Choose(vo.cancelBtnName, Cancel);

        var isRich = vo.type == TipDialogVoType.RICH && btnRichEnter is not null;
        btnEnter.Object.SetActive(vo.isAnswer && !isRich);
        btnCancel.Object.SetActive(!vo.isHidCancel);
        btnRichEnter?.Object.SetActive(isRich);
        if (isRich)
            btnRichEnter?.initData(vo.enterContent, vo.icon, vo.num);
    }

    /// <summary>Fills a dialog that is a view, as it is about to show.</summary>
    [Handler]
    public virtual void OnBeforeEnter()
    {
        Object.Require<WidgetGroup>().Interactable = true;
        Reset(UIViewPipeline.Get(Object.Name) as TipDialogVo ?? new());
    }

    [Handler]
    public abstract void OnClickBg();

    [Handler]
    public void OnClickBack()
    {
        if (tipVo.isClickBackClose)
            OnCancel();
    }

    [Handler]
    public void OnCancel()
    {
        Dismiss();
        tipVo.onCancel?.Invoke();
    }

    [Handler]
    public virtual void OnEnter()
    {
        Dismiss();
        tipVo.onEnter?.Invoke();
    }

    protected virtual void Dismiss()
    {
        // The top dialog lies above the touch blocker, so it can be answered while it is still arriving; but only once.
        Object.Require<WidgetGroup>().Interactable = false;
        UIViewManager.HidePanel(Object.Name, instant: true);
    }

    string Choose(string? given, Caption fallback) =>
        !string.IsNullOrEmpty(given) ? given
        : !UsesCoverTexts && Language.Get(fallback.Text) is { Length: > 0 } general ? general
        : LanguageCoverData.GetCover(fallback.CoverText);

    readonly record struct Caption(int Text, int CoverText);
}
