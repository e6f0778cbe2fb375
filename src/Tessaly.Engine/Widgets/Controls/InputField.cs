using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Widgets;

/// <summary>A text that the player edits. Its limit and filter bind the player only; code may set any value.</summary>
public partial class InputField : Control, ITypingTarget
{
    const char PasswordDot = '•';

    [Wired] string text = "";

    string composition = "";

    public InputField() => Dips = false;

    /// <summary>
    /// Shows the value: as it stands while it is being edited, tags and all; at rest, and to a reader who may not edit it,
    /// players' words draw the tags that they may keep, as every text draws them, and the game's own stand as written.
    /// </summary>
    [Wired] public Text Label { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    [Wired] public Text? Placeholder { get; set; }

    /// <summary>The most characters that the player can enter; 0 for any number.</summary>
    [Wired] public int Limit { get; set; }

    [Wired] public InputFilter Filter { get; set; }

    [Wired] public bool Password { get; set { field = value; ShowIfLive(); } }

    /// <summary>Wraps the text, and lets Enter break a line in place of submitting.</summary>
    [Wired] public bool Multiline { get; set; }

    /// <summary>Raised on every real change, whether the player or the code made it.</summary>
    [Wired] public Signal<string> Changed { get; } = new();

    /// <summary>Raised when Enter is pressed, before <see cref="EditEnded"/>.</summary>
    [Wired] public Signal<string> Submitted { get; } = new();

    /// <summary>Raised when the field gives up the keyboard, for whatever reason.</summary>
    [Wired] public Signal<string> EditEnded { get; } = new();

    /// <summary>None counts as empty.</summary>
    [AllowNull]
    public string Value
    {
        get => text;
        set => Edit(value ?? "", value == text ? Caret : int.MaxValue);
    }

    public bool IsEditing { get; private set; }

    /// <summary>The place in <see cref="Value"/> at which typing goes on.</summary>
    public int Caret { get; private set; }

    Rect ITypingTarget.TextArea => Box.ScreenRect;

    public void BeginEditing()
    {
        if (IsUsable)
            Input.Selected = Object;
    }

    public void EndEditing()
    {
        if (IsEditing)
            Input.Selected = null;
    }

    void ITypingTarget.OnKeyboardGained()
    {
        IsEditing = true;
        MoveCaret(text.Length);
    }

    void ITypingTarget.OnKeyboardLost()
    {
        (IsEditing, composition) = (false, "");
        Show();
        EditEnded.Raise(text);
    }

    void ITypingTarget.OnTyped(string typed)
    {
        composition = "";
        Insert(typed);
    }

    void ITypingTarget.OnComposing(string composing)
    {
        composition = composing;
        Show();
    }

    void ITypingTarget.OnKey(Key key)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0)
            return;

        if (Input.IsHeld(Key.Control))
            RunShortcut(key);
        else
            RunKey(key);
    }

    protected override void OnActivated() => Show();

    void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && !Password && Selection is var (start, length) && length > 0)
            App.Clipboard = text.Substring(start, length);

        if (key == Key.A)
            SelectAll();
        else if (key == Key.X)
            Insert("");
        else if (key == Key.V)
            Insert(App.Clipboard);
    }

    void RunKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                if (Selection.Length == 0)
                    MoveCaret(key == Key.Delete ? NextPlace : PreviousPlace, extend: true);
                Insert("");
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted.Raise(text);
                EndEditing();
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.Tab:
                EditNextField();
                break;
            default:
                Navigate(key);
                break;
        }
    }

    void EditNextField()
    {
        var fields = Object.Root.GetAllInChildren<InputField>().FindAll(other => other == this || other.CanBeTapped);
        var step = Input.IsHeld(Key.Shift) ? fields.Count - 1 : 1;
        fields[(fields.IndexOf(this) + step) % fields.Count].BeginEditing();
    }

    bool CanBeTapped => IsUsable && Pointers.HitTop(Box.ScreenRect.Center)?.IsWithin(Object) == true;

    /// <summary>Replaces the selection with as much of a text as the limit and the filter let in.</summary>
    void Insert(string addition)
    {
        if (!IsUsable)
            return;

        var (start, length) = Selection;
        var (before, after) = (text[..start], text[(start + length)..]);
        foreach (var letter in addition.EnumerateRunes())
        {
            var longer = before + letter;
            if (Limit > 0 && longer.Length + after.Length > Limit)
                break;
            if ((!Rune.IsControl(letter) || (Multiline && letter.Value == '\n')) && Filter.Accepts(longer + after))
                before = longer;
        }

        Edit(before + after, before.Length);
    }

    void Edit(string value, int caret)
    {
        var isChange = value != text;
        text = value;
        MoveCaret(caret);
        if (isChange)
            Changed.Raise(text);
    }

    void ShowIfLive()
    {
        if (IsLive)
            Show();
    }

    void Show()
    {
        var shown = text.Insert(Caret, composition);
        (Label.Editor, Label.Markup, Label.Wrap, Label.ShowsSource) = (this, false, Multiline, IsEditing);
        Label.Value = Password ? new string(PasswordDot, shown.Length) : shown;
        Placeholder?.Enabled = shown.Length == 0;
    }
}
