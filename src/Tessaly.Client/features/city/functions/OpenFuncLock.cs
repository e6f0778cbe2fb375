namespace Tessaly.Client.City;

/// <summary>The badge on a locked button, in a short and a long form.</summary>
public sealed class OpenFuncLock : UIDataController<Base_openFunc>
{
    const int ShortText = 71;
    const int LongText = 72;

    /// <summary>
    /// A button this much wider than tall carries its name across its middle, so the short badge sits on its top right corner,
    /// where it covers none of the name, and no further out than the button's side, which may stand close to a frame; a
    /// medallion wears it on top.
    /// </summary>
    const float WideShape = 1.4f;

    /// <summary>
    /// How far a badge inside a tab stands above the tab's foot, clear of its lip, and its size there: as wide as its Chinese
    /// words need, and at least this far in from the tab's sides; the tab's name keeps a little room above it.
    /// </summary>
    const float FootLift = 5, FootHeight = 26, FootWidth = 104, FootInset = 6, CaptionGap = 3;

    [Wired] SceneObject typeA;
    [Wired] Box pill;
    [Wired] SceneObject typeB;
    [Wired] Text txt_typeA;
    [Wired] Text txt_typeB;

    (Text Caption, Insets Margin)? raised;

    public void setData(Base_openFunc row) => Data = row;

    protected override void UpdateUI()
    {
        typeA.SetActive(Data.lockico == 0);
        typeB.SetActive(Data.lockico == 1);
        txt_typeA.Value = Language.Get(ShortText, Func.Bare(Data.lv));
        txt_typeB.Value = Language.Get(LongText, Func.Bare(Data.lv));
        PlacePill();
    }

    protected override void OnRemoved() => LowerCaption();

    void PlacePill()
    {
        if (Object.Parent is not { } button || button.Box.Rect.Width < WideShape * button.Box.Rect.Height)
            return;

        if (IsInARow(button))
            PlaceAtFoot(button);
        else
            (pill.Anchor, pill.Pivot, pill.At) = (Anchor.TopRight, new Vector2(1, 0.5f), Vector2.Zero);
    }

    // A tab stands edge to edge with the next, which is drawn over its corners, and the frame may lie past the last one: there
    // the badge keeps within the tab, along its foot, and the tab's caption moves up to give it the room.
    static bool IsInARow(SceneObject button) => button.Parent?.Get<Row>() is { Enabled: true };

    void PlaceAtFoot(SceneObject button)
    {
        (pill.Anchor, pill.Pivot, pill.At) = (Anchor.Bottom, new Vector2(0.5f, 0), new Vector2(0, FootLift));
        pill.Size = new(MathF.Min(FootWidth, button.Box.Rect.Width - (2 * FootInset)), FootHeight);
        if (raised is not null || CaptionOf(button) is not { } caption)
            return;

        raised = (caption, caption.Box.Margin);
        var margin = caption.Box.Margin;
        caption.Box.Margin = margin with { Bottom = MathF.Max(margin.Bottom, FootLift + FootHeight + CaptionGap) };
    }

    void LowerCaption()
    {
        if (raised is { } was && was.Caption.IsAlive())
            was.Caption.Box.Margin = was.Margin;
        raised = null;
    }

    /// <summary>The button's own caption, which stands right under it, beside the badge.</summary>
    static Text? CaptionOf(SceneObject button)
    {
        foreach (var child in button.Children)
        {
            if (child.Get<Text>() is { } caption)
                return caption;
        }

        return null;
    }
}
