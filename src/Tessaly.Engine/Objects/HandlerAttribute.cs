namespace Tessaly.Engine;

/// <summary>Marks a method that a template or a clip may call by name. Bundles come from the network, so no other is reachable.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlerAttribute : Attribute;
