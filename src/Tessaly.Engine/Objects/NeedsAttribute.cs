namespace Tessaly.Engine;

/// <summary>Names a behaviour that this one cannot do without. Templates add it, and pass it the attributes that are its own.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type type) : Attribute
{
    public Type Type => type;
}
