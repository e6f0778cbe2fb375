namespace Tessaly.Engine.Drawing;

/// <summary>What a plain renderer draws, apart from where and in what ink: its picture and the shape that it gives it.</summary>
readonly record struct StillLook(object? Picture, Vector4 Shape);
