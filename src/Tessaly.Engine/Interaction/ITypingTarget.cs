namespace Tessaly.Engine.Interaction;

/// <summary>A behaviour that has the keyboard to itself while its object is <see cref="Input.Selected"/>.</summary>
public interface ITypingTarget
{
    /// <summary>Where on the screen the text is, so that an input method can put its window beside it.</summary>
    Rect TextArea { get; }

    void OnKeyboardGained();

    void OnKeyboardLost();

    void OnKey(Key key);

    void OnTyped(string text);

    void OnComposing(string text);
}
