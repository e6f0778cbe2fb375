namespace Tessaly.Client.Core;

/// <summary>Holds a reference to a template or another object.</summary>
public sealed class ObjectTemplate : Behaviour
{
    [Wired] public SceneObject? Template { get; set; }
}
