namespace Tessaly.Client.UI;

/// <summary>The dialog above everything else: retry prompts and the server's errors.</summary>
public sealed class TipDialogTop : TipDialogBase
{
    public override void Reset(TipDialogVo vo)
    {
        base.Reset(vo);
        txtContent.Align = vo.align;
    }

    [Handler]
    public void OnBeforeEnterTop() => OnBeforeEnter();

    public override void OnClickBg()
    {
        if (tipVo.isClickBackClose)
            Dismiss();
    }
}
