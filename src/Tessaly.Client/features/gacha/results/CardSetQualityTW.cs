namespace Tessaly.Client.Features.Gacha;

/// <summary>The glow of one quality behind a drawn hero.</summary>
public sealed class CardSetQualityTW : Behaviour
{
    /// <summary>One glow a quality, the lowest first.</summary>
    [Wired] List<SceneObject> paticles;

    public int quality { get; private set; } = -1;

    public void setData(int _quality)
    {
        quality = _quality;
        updataUI();
    }

    public void updataUI()
    {
        paticles.ForEach(glow => glow.SetActive(false));
        if (quality != -1)
            paticles.ElementAtOrDefault(quality - 1)?.SetActive(true);
    }
}
