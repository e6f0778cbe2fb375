namespace Tessaly.Client.City;

/// <summary>
/// Something that plays on a layer and ends in a result: a spin, a tale, a reveal. While it plays, the back key does to it
/// what its own skip does, or holds it, and the layer's back or close button waits until the result is on screen, so that
/// the key never leaves a result unseen.
/// </summary>
public interface IBackKeyMotion
{
    /// <summary>True from the start of the play until its result is shown, or its own buttons are.</summary>
    bool IsInMotion { get; }

    /// <summary>What the back key does meanwhile.</summary>
    void OnBackKey();
}
