namespace Tessaly.Client.Features.Shop;

/// <summary>A shop's button in the exchange's list of shops.</summary>
public sealed class EPagingCell : Behaviour
{
    [Wired] public ExchangeCellType paging { get; set; }
    [Wired] SceneObject? choose, unChoose;

    public bool isChoose { get; private set; }

    [Handler]
    public void OnClick() => IsChoose(true);

    public void IsChoose(bool chosen)
    {
        if (chosen == isChoose)
            return;

        isChoose = chosen;
        choose?.SetActive(chosen);
        unChoose?.SetActive(!chosen);
        if (chosen)
            Exchange.instance?.IsChoose(paging);
    }
}
