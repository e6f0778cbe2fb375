namespace Tessaly.Client.Features.Shop;

/// <summary>A tab of the exchange that shows whether it is chosen, and tells the exchange when it becomes so.</summary>
public abstract class PagingCell : Behaviour
{
    [Wired] SceneObject? choose, unChoose;

    public bool isChoose { get; private set; }

    public void IsChoose(bool chosen)
    {
        if (chosen == isChoose)
            return;

        isChoose = chosen;
        choose?.SetActive(chosen);
        unChoose?.SetActive(!chosen);
        if (chosen)
            OnChosen();
    }

    protected abstract void OnChosen();
}
