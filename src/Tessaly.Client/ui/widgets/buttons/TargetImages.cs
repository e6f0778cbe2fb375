namespace Tessaly.Client.UI;

/// <summary>Lists the labels and icons that a <see cref="ColorButton"/> on the same object tints along with its face.</summary>
public sealed class TargetImages : Behaviour
{
    [Wired] public List<Graphic> imgs { get; } = [];
}
