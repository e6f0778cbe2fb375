namespace Tessaly.Client.Features.Social;

/// <summary>
/// Remembers where the caret of an input field stood, so that an expression goes in there after a tap elsewhere; in the
/// chat box, Enter sends instead of breaking the line.
/// </summary>
public sealed class InputEvent : Behaviour
{
    [Wired] InputField inputf;

    MsgSender? sender;

    public int lastCaretPos { get; set; }

    public InputField Field => inputf;

    protected override void OnCreate() => sender = Object.GetInParents<MsgSender>();

    // A single-line field never takes a line feed: Enter submits it.
    protected override void OnFirstFrame() => inputf.Submitted.Add(_ => sender?.OnSendClick());

    // A tap outside the field puts its caret at the start; that is no place the player chose.
    protected override void OnFrame()
    {
        if (inputf.Caret == 0 && inputf.Value != "")
            return;

        lastCaretPos = inputf.Caret;
    }
}
