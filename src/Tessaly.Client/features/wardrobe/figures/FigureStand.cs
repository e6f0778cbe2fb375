namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Puts figures into screens.</summary>
static class FigureStand
{
    /// <summary>Stands a figure upright on its parent's origin.</summary>
    public static void Place(SceneObject figure, float size, int layer)
    {
        (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (Vector3.Zero, Quaternion.Identity, new(size));
        figure.SetLayerRecursively(layer);
    }
}
