namespace Tessaly.Engine.Drawing;

/// <summary>One of many copies of a sprite that are drawn together. The angle is in degrees, anticlockwise.</summary>
public readonly record struct Stamp(Vector2 Position, float Width, float Angle, Color Color);
