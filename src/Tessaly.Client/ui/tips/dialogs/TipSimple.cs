namespace Tessaly.Client.UI;

/// <summary>
/// The message box of the launch. It never closes by itself, and is kept for a while in case it is needed again.
/// </summary>
public sealed class TipSimple : BaseISingleton<TipSimple>
{
    const float TIME_HOLD = 60;

    /// <summary>The kinds of box; the launch only ever shows text.</summary>
    public enum TipType { ContentAndAwards, Content, Awards, Error }

    [Wired] Text txtContent;
    [Wired] Button btnCancel;

    /// <summary>The frame that holds the message, as the template draws it.</summary>
    [Wired] public SceneObject dialog { get; private set; }

    /// <summary>The emblem above the message.</summary>
    [Wired] public Image imgWord { get; private set; }

    /// <summary>The faces of a cancelling and of a confirming button; the box shows the one its template gives.</summary>
    [Wired] public Sprite sprCancel { get; private set; }

    /// <inheritdoc cref="sprCancel"/>
    [Wired] public Sprite sprEnter { get; private set; }

    /// <summary>The ribbon's title, which stays as the template words it.</summary>
    [Wired] public Text txtTitle { get; private set; }

    /// <summary>The dimmed ground behind the frame, which keeps touches from what lies beneath.</summary>
    [Wired] public Box transfromBg { get; private set; }

    Action? onCancel;

    public TipType curType { get; private set; }

    public static void Reset(string content, Action? onCancel = null) =>
        Reset(new TipSimpleVo { content = content, onCancel = onCancel });

    public static void Reset(TipSimpleVo vo) => (Current ?? GameRes.Require<TipSimple>("common/TipSimple")).Fill(vo);

    /// <summary>Dismisses the box as if its button were pressed.</summary>
    public static void Cancel() => Current?.OnCancel();

    /// <summary>Hides the box, and tells nobody.</summary>
    public static void UnActive() => Current?.Object.SetActive(false);

    [Handler]
    public void OnCancel()
    {
        // The removal is set first, since the callback may show the box again and so call it off.
        Object.SetActive(false);
        CallLater(TIME_HOLD, Remove);
        onCancel?.Invoke();
    }

    protected override void Init() => Object.KeepAcrossScenes();

    void Fill(TipSimpleVo vo)
    {
        (curType, onCancel) = (TipType.Content, vo.onCancel);
        (txtContent.Value, txtContent.Align) = (vo.content, vo.align);
        btnCancel.Object.SetActive(!vo.isHidCancel);
        Object.MoveToLastSibling();
        Object.SetActive(true);
        CancelCall(Remove);
    }

    void Remove() => Object.Destroy();
}
