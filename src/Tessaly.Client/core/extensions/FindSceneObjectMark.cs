namespace Tessaly.Client.Core;

/// <summary>Marks a named attachment point of a character, where battle code hangs effects.</summary>
public sealed class FindSceneObjectMark : Behaviour;
