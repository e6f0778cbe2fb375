namespace Tessaly.Engine.Interaction;

/// <summary>One finger on the screen in this frame. The mouse is finger 0 while its primary button is down.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 StartPosition, Vector2 Delta);

/// <summary>What a finger did in this frame. A touch always begins and ends in different frames.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
