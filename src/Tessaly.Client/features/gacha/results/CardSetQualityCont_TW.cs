namespace Tessaly.Client.Features.Gacha;

/// <summary>Holds the glow of a drawn hero's quality, made from its template when first asked for.</summary>
public sealed class CardSetQualityCont_TW : Behaviour
{
    [Wired] SceneObject res;

    public CardSetQualityTW? quality { get; private set; }

    /// <summary>-1 puts the glow out.</summary>
    public void setData(int _quality)
    {
        if (_quality != -1 && quality is null)
        {
            var glow = res.Copy(Object);
            glow.SetActive(true);
            quality = glow.Require<CardSetQualityTW>();
        }

        quality?.setData(_quality);
    }

    protected override void OnCreate() => res.SetActive(false);
}
