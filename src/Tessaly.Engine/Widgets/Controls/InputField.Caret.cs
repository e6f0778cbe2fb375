/*
 * Places, moves and draws the caret and selection of a text field. Presses, drags and navigation
 * keys are turned into a place in the text and handed to MoveCaret, which clamps it, keeps or
 * resets the selection's fixed end and refreshes the label. Drawing and hit-testing share
 * ScrolledArea, and reading that also updates the stored scroll.
 */
using System.Globalization;

namespace Tessaly.Engine.Widgets;

public partial class InputField : IDragTarget
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1;

    static readonly Color SelectionColor = new(0.3f, 0.6f, 1, 0.45f);

    /// <summary>The end of the selection that stays put; the caret is the other.</summary>
    int selectionStart;
    float caretMovedAt;
    Vector2 scroll;

    (int Start, int Length) Selection => (Math.Min(Caret, selectionStart), Math.Abs(Caret - selectionStart));

    /// <summary>
    /// Crosses a whole text element, such as a surrogate pair, in one step; at the end of the text
    /// the length is 0 and the caret stays.
    /// </summary>
    int NextPlace => Caret + StringInfo.GetNextTextElementLength(text, Caret);

    int PreviousPlace => StringInfo.ParseCombiningCharacters(text).LastOrDefault(place => place < Caret);

    /// <summary>The label's area, shifted so that the caret stays in sight in a text that is too long.</summary>
    Rect ScrolledArea
    {
        get
        {
            var area = Label.Box.Rect;
            if (IsEditing && Label.Overflows)
            {
                var caret = CaretIn(area);
                // The caret is measured unshifted, so the scroll is held between the shifts that
                // bring it to either edge: in an area from -100 to 100, a caret at 130 to 132
                // turns a scroll of 0 into -32.
                scroll = Vector2.Min(Vector2.Max(scroll, area.Min - caret.Min), area.Max - caret.Max);
                scroll.Y = Multiline ? scroll.Y : 0;
            }
            else
            {
                scroll = default;
            }

            return new Rect(area.Min + scroll, area.Size);
        }
    }

    /// <summary>Puts the caret at a place in the text, kept within it, and drops any selection.</summary>
    public void PlaceCaret(int place) => MoveCaret(place);

    public void SelectAll()
    {
        MoveCaret(0);
        MoveCaret(text.Length, extend: true);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The first tap only starts the editing, at the end of the text.
        if (IsEditing)
            PutCaretUnder(pointer, extend: Input.IsHeld(Key.Shift));
        base.OnPointerDown(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsEditing)
            PutCaretUnder(pointer, extend: true);
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    internal void DrawLabel(Painter painter, Rect window, in Ink ink)
    {
        var area = ScrolledArea;
        painter.PushClip(new Insets(-CaretWidth, Multiline ? 0 : -Label.FontSize).Shrink(window));
        if (IsEditing && Selection.Length > 0)
            DrawSelection(painter, area);
        painter.DrawText(Label.Layout, area, ink);
        if (IsEditing && (Time.UnscaledNow - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6f)
            painter.Fill(CaretIn(area), Label.Color);
        painter.PopClip();
    }

    void DrawSelection(Painter painter, Rect area)
    {
        var (start, length) = Selection;
        var run = Label.Layout.CaretAt(area, start);
        // Joins the carets of one line into a run; a change of Y ends the run, which is filled to
        // the area's right edge.
        for (var i = start + 1; i <= start + length; i++)
        {
            var place = Label.Layout.CaretAt(area, i);
            var isNewLine = place.Y != run.Y;
            if (isNewLine)
                painter.Fill(run with { Width = area.Right - run.X }, SelectionColor);
            run = isNewLine ? place : run.Union(place);
        }

        painter.Fill(run, SelectionColor);
    }

    /// <summary>
    /// The label shows the composition inserted at the caret, so with Caret at 3 and two composed
    /// characters this is place 5.
    /// </summary>
    Rect CaretIn(Rect area) => Label.Layout.CaretAt(area, Caret + composition.Length) with { Width = CaretWidth };

    void PutCaretUnder(PointerEvent pointer, bool extend)
    {
        if (Label.Box.ScreenToPoint(pointer.Position) is { } point)
            MoveCaret(Label.Layout.IndexAt(ScrolledArea, point), extend);
    }

    void Navigate(Key key)
    {
        var extend = Input.IsHeld(Key.Shift);
        // Without Shift, a selection collapses to one of its ends: with 2 to 5 selected, Left goes
        // to 2 and Right to 5. With Shift, the zero length makes both step from the caret.
        var (start, length) = extend ? (Caret, 0) : Selection;
        int? place = key switch
        {
            Key.Left => length > 0 ? start : PreviousPlace,
            Key.Right => length > 0 ? start + length : NextPlace,
            Key.Up => PlaceInLine(1),
            Key.Down => PlaceInLine(-1),
            Key.Home => 0,
            Key.End => text.Length,
            _ => null,
        };
        if (place is not null)
            MoveCaret(place.Value, extend);
    }

    int PlaceInLine(int linesUp)
    {
        // Measuring and hit-testing both use the unscrolled box, so the scroll does not matter
        // here.
        var caret = Label.Layout.CaretAt(Label.Box.Rect, Caret);
        return Label.Layout.IndexAt(Label.Box.Rect, caret.Center + new Vector2(0, caret.Height * linesUp));
    }

    void MoveCaret(int place, bool extend = false)
    {
        // Edit passes int.MaxValue to mean the end and relies on this clamp, so the text must be
        // set first.
        Caret = Math.Clamp(place, 0, text.Length);
        if (!extend)
            selectionStart = Caret;
        caretMovedAt = Time.UnscaledNow;
        Show();
    }
}
