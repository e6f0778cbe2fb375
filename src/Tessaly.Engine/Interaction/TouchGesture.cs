namespace Tessaly.Engine.Interaction;

/// <summary>A finger's gesture so far, in screen points; <c>deltaPosition</c> is this frame's movement.</summary>
public readonly record struct TouchGesture(int fingerIndex, Vector2 startPosition, Vector2 position, Vector2 deltaPosition);
