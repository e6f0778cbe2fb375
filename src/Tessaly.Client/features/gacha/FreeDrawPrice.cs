namespace Tessaly.Client.Features.Gacha;

/// <summary>The price on a draw's button, which gives way to a "Free!" label while that draw costs nothing.</summary>
static class FreeDrawPrice
{
    public static void Show(SceneObject price, SceneObject freeLabel, bool isFree)
    {
        price.SetActive(!isFree);
        freeLabel.SetActive(isFree);
    }
}
