namespace Tessaly.Client.Town;

/// <summary>Sets the sorting order of all the sprites that its object was made with.</summary>
public sealed class RendererOrder : Behaviour
{
    List<SpriteRenderer> sprites = [];

    public void SetOrder(int order) => sprites.ForEach(sprite => sprite.SortingOrder = order);

    protected override void OnCreate() => sprites = Object.GetAllInChildren<SpriteRenderer>();
}
