namespace Tessaly.Client.Tools;

/// <summary>An empty line-drawing component: scenes that carry it load as they did.</summary>
public sealed class DrawRaycastLine : Behaviour;
