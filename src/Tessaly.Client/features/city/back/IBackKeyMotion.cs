namespace Tessaly.Client.City;

/// <summary>
/// Something that plays on a layer and says itself how the back key meets it: a spin, a tale, a reveal whose skip is more
/// than its time run out. While it plays, the back key does to it what its own skip does, or is kept until the play can
/// take it, as a notice that closes once it stands still, which it says (<see cref="KeepsPress"/>); the layer's back or
/// close button waits until the result is on screen, so that the key never leaves a result unseen. A press is never met by
/// doing nothing: that is a deaf key, also where the layer goes by itself as the play ends.
/// What a layer plays on time alone needs none: the key brings it to its end (<see cref="BackLayer"/>).
/// </summary>
public interface IBackKeyMotion
{
    /// <summary>True from the start of the play until its result is shown, or its own buttons are.</summary>
    bool IsInMotion { get; }

    /// <summary>What the back key does meanwhile: a skip, or a note that the play takes the key at its end.</summary>
    void OnBackKey();

    /// <summary>
    /// Whether the last press is kept, to be acted on as the play comes to rest: the motion's word that a press which changed
    /// nothing on screen yet was heard. A press that changes nothing and is not kept is lost, unless it closes the layer at once.
    /// </summary>
    bool KeepsPress => false;
}
