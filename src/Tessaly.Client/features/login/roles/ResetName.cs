/*
 * Runs the naming dialog in two layouts, one for the first name and one for a later change. Open
 * passes "init" or "reset" along with the view; OnBeforeEnter takes that word back and hands it to
 * open, which sets isInit and lays out the dialog. isInit then decides the field, the need for a
 * card and the closing message, while NameDialog tests the name and sends it.
 */
namespace Tessaly.Client.Login;

/// <summary>Names the role for the first time, or renames it, which later costs a card.</summary>
public sealed class ResetName : NameDialog
{
    public const int CardItem = 1044;

    const int FirstPaidLevel = 30;
    const int NamedText = 38098;
    const int RenamedText = 38099;
    const string SlideTween = "ResetNameAction";
    const float SlideSeconds = 0.3f;
    const float SlideHeight = 100;
    const float TipRest = 15;

    [Wired] InputField initName, resetName;
    [Wired] SceneObject initObj, resetObj;
    [Wired] WidgetGroup tip;
    [Wired] Text txtNum, txtTip;

    /// <summary>
    /// Levels up to 29 rename without a card; from 30 on one is needed.
    /// </summary>
    static bool IsFreeLevel => DataPort.user.data.lv < FirstPaidLevel;

    /// <summary>
    /// Follows the visible layout, so that the random name and the confirm button act on the field
    /// the player sees.
    /// </summary>
    protected override InputField Field => isInit ? initName : resetName;

    /// <summary>Shows the dialog on a canvas of the caller's choice, past the city's containers.</summary>
    public static void Open(SceneObject canvas, bool isInit) =>
        UIViewSwitcher.LoadToState(canvas, UIViewName.RESET_NAME, ViewState.Show, isInit ? "init" : "reset");

    [Handler]
    public void OnBeforeEnter()
    {
        txtNum.Value = IsFreeLevel ? "X0" : "X1";
        OfferRandomNames();
        // Reading also clears the word, so it does not carry over to the next opening. Anything
        // but "init", including none, opens the renaming layout.
        open(UIViewPipeline.Get(UIViewName.RESET_NAME, clear: true) is "init");
    }

    public void open(bool isInit)
    {
        this.isInit = isInit;
        initObj.SetActive(isInit);
        resetObj.SetActive(!isInit);
        // A slide still running from an earlier opening would go on moving the tip, and write a
        // random name at its end.
        Tween.Stop(SlideTween);
        if (isInit)
            init();
        else
            reset();
    }

    [Handler]
    public void onClickCancel() => MainController.CloseUIToView(UIViewName.RESET_NAME, isAdd: true, queued: false, instant: true);

    protected override void OnFirstFrame() => txtTip.Object.SetActive(IsFreeLevel);

    protected override int? TextOf(RenameResult failure) => failure switch
    {
        RenameResult.BadLength => 38091,
        RenameResult.Forbidden => 38094,
        RenameResult.Refused => 38095,
        RenameResult.NoAnswer => 38096,
        RenameResult.NoCard => 38097,
        _ => null,
    };

    protected override bool checkItem()
    {
        // One of the three is enough: a first naming, a free level or a card in the bag.
        if (isInit || IsFreeLevel || DataPort.item.CountOf(CardItem) > 0)
            return true;

        OfferCard();
        // Returning false keeps onClickSure from sending the request.
        return false;
    }

    protected override void OnRenamed()
    {
        DataPort.tip.ViewSysText(isInit ? NamedText : RenamedText);
        onClickCancel();
    }

    /// <summary>
    /// The tip slides from 100 to 0 while it fades in: halfway it is at 50 with an alpha of 0.5.
    /// The random name is filled in only after the slide.
    /// </summary>
    void init() => Tween.Value(Object, 0f, 1f, SlideSeconds, shown => PlaceTip((1 - shown) * SlideHeight, shown))
        .Named(SlideTween)
        .Then(() => setRankName(initName));

    /// <summary>
    /// No slide here: the tip is at once at its resting height and fully opaque, and the name field
    /// is left alone.
    /// </summary>
    void reset() => PlaceTip(TipRest, 1);

    void PlaceTip(float y, float alpha) => (tip.Object.Box.Y, tip.Alpha) = (y, alpha);
}
