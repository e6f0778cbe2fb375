namespace Tessaly.Client.Features.Social;

/// <summary>The expressions of a chat input: a tap puts the picture's five-character code in at the caret.</summary>
public sealed class ExpressionPanel : Behaviour, IHoverTarget
{
    const int CodeLength = 5;

    [Wired] InputField input;
    [Wired] bool autoClose;

    InputEvent? ie;
    bool isIn;
    [InputTiming] int openedIn;

    /// <summary>Whether the field takes the keyboard before the code goes in.</summary>
    [Wired] public bool useAutoActivate { get; set; } = true;

    [Handler]
    public void AddExpressionByString(string name)
    {
        // Taking the keyboard puts the field's caret at its end at once, so the place the player left it is read first.
        var at = ie?.lastCaretPos;
        if (useAutoActivate)
            input.BeginEditing();

        Run(Insert(name, at));
    }

    [Handler]
    public void ClosePanel() => Object.SetActive(false);

    public void OnPointerEnter(PointerEvent pointer) => isIn = true;

    public void OnPointerExit(PointerEvent pointer) => isIn = false;

    protected override void OnFirstFrame() => ie = input.Object.Get<InputEvent>();

    // The tap that opened the panel ends in the frame that shows it.
    protected override void OnActivated() => openedIn = Time.FrameCount;

    /// <summary>A release of the pointer anywhere else closes the panel.</summary>
    protected override void OnFrame()
    {
        if (Input.PointerWentUp && Time.FrameCount > openedIn && !isIn && !Object.Box.Contains(Input.PointerPosition))
            ClosePanel();
    }

    IEnumerable<Wait> Insert(string code, int? caret)
    {
        yield return Wait.EndOfFrame;
        var text = input.Value;
        if (input.Limit > 0 && input.Limit < text.Length + CodeLength)
        {
            input.Value = text;
            yield break;
        }

        var at = caret ?? text.Length;
        if (at >= text.Length)
        {
            input.Value = text + code;
        }
        else
        {
            input.Value = text[..at] + code + text[at..];
            ie?.lastCaretPos = at + CodeLength;
            input.PlaceCaret(at + CodeLength);
        }

        if (autoClose)
            ClosePanel();
    }
}
