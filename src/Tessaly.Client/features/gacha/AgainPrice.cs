namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The price on a draw's "again": what the same draw costs once more, "Free!" while it costs nothing, and only the word where
/// the draw is not known. Given the result that it belongs to, it asks that result each time it comes on screen.
/// </summary>
public sealed class AgainPrice : Behaviour
{
    [Wired] SceneObject priceGroup;
    [Wired] Text priceAmount;
    [Wired] Image priceIcon;
    [Wired] SceneObject freeLabel;

    /// <summary>The result whose draw this makes again; none where its screen shows the price itself.</summary>
    [Wired] SceneObject? drawnBy;

    public void Show(DrawCost? cost)
    {
        priceGroup.SetActive(cost is { IsFree: false });
        freeLabel.SetActive(cost is { IsFree: true });
        if (cost is not { IsFree: false } paid)
            return;

        paid.ShowOn(priceAmount, priceIcon);
    }

    protected override void OnActivated()
    {
        if (drawnBy?.Get<IDrawnAgain>() is { } result)
            Show(result.AgainCost);
    }
}
