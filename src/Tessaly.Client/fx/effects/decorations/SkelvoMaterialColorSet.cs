/*
 * Gathers the figures on activation and when children change, then writes Color to each one every
 * frame, so a changed Color shows without a further call.
 */
namespace Tessaly.Client.Fx;

/// <summary>Tints every figure under its object.</summary>
public sealed class SkelvoMaterialColorSet : Behaviour, IColored
{
    List<RigRenderer> skeletonAnimation = [];

    [Wired] public Color Color { get; set; } = Color.White;

    protected override void OnActivated() => OnChildrenChanged();

    protected override void OnChildrenChanged() => skeletonAnimation = Object.GetAllInChildren<RigRenderer>();

    protected override void OnFrame()
    {
        foreach (var figure in skeletonAnimation)
            figure.Color = Color;
    }
}
