/*
 * Shows the tip port's entry for one type as a bubble on this object. SetTip runs at creation and
 * on each change of the port; it reads the entry and passes it to Fill, at once if the bubble
 * exists, otherwise when the overlay calls back. A repeating TipTime sends a request once the
 * entry's end has passed on the server clock; the request's own callback does nothing, so new
 * content appears only through a later SetTip.
 */
namespace Tessaly.Client.City;

/// <summary>Puts the server's word on a timed feature into a bubble at its button, and asks again when that runs out.</summary>
public sealed class TipModuleNode : Behaviour
{
    readonly BundledOverlay<TipModuleController> bubble = new(UIViewName.TIP_MODULEK);

    [Wired] TipModuleDialogType tipModuleDialoType;
    [Wired] TipModuleType tipModuleType;
    [Wired] float xAdd;

    TipModuleData? tipModuleData;
    bool isTime;

    /// <summary>The end that was last asked about, so that each is asked about once.</summary>
    long askedEnd;

    public TipModuleController? instance => bubble.Instance;

    public void SetTip()
    {
        tipModuleData = DataPort.tipModule.GetTipModuleData(tipModuleType);
        if (tipModuleData is null)
        {
            instance?.Object.SetActive(false);
            return;
        }

        if (!Port_TipModule.CheckFuncIsOpen(tipModuleType))
            return;

        if (instance is null)
            bubble.Show(Object, Fill);
        else
            Fill(instance);

        // Each port change comes through here, so the flag keeps a second timer from starting.
        if (!isTime)
            CallRepeating(0, 1, TipTime);

        isTime = true;
    }

    protected override void OnCreate()
    {
        DataPort.tipModule.onValueChanged += SetTip;
        SetTip();
    }

    protected override void OnRemoved() => DataPort.tipModule.onValueChanged -= SetTip;

    void Fill(TipModuleController shown)
    {
        shown.Object.SetActive(tipModuleData is { content: not "" });
        if (tipModuleData is { content: not "" })
            shown.SetData(new TipModuleControllerData(tipModuleDialoType, tipModuleData, xAdd));
    }

    void TipTime()
    {
        // An end of 0 or less never expires. With an end of 500, a tick at 499 returns, one at 500
        // asks, and later ones return because askedEnd is 500.
        if (tipModuleData is not { timeEnd: > 0 and var end } || end == askedEnd || Singleton.Instance.curServerTime < end)
            return;

        askedEnd = end;
        SocketController.api("TipModule.getData", new() { ["key"] = Port_TipModule.GetApiKey(tipModuleType) }, _ => { });
    }
}
