namespace Tessaly.Client.Features.Social;

/// <summary>Remembers where the caret of an input field stood, so that an expression goes in there after a tap elsewhere.</summary>
public sealed class InputEvent : Behaviour
{
    [Wired] InputField inputf;

    public int lastCaretPos { get; set; }

    public InputField Field => inputf;

    // A tap outside the field puts its caret at the start; that is no place the player chose.
    protected override void OnFrame()
    {
        if (inputf.Caret == 0 && inputf.Value != "")
            return;

        lastCaretPos = inputf.Caret;
    }
}
