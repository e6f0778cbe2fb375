/*
 * Shows at most one quality mark: setting Quality stores the value and at once switches the plain
 * icon and the two special marks.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The mark of a hero's quality; the highest have marks of their own.</summary>
public sealed class QualityImage : Behaviour
{
    public const int None = -1;

    const int Legendary = 4, Mythic = 5;

    [Wired] Sprite[] qualityIconSpr;
    [Wired] Image qualityIcon;
    [Wired] SceneObject ssr;
    [Wired] SceneObject sssr;

    int qualityIndex = None;

    public int Quality
    {
        get => qualityIndex;
        set
        {
            qualityIndex = value;
            UpdateUI();
        }
    }

    void UpdateUI()
    {
        qualityIcon.Sprite = qualityIconSpr.ElementAtOrDefault(qualityIndex);
        // With -1 all three tests fail and nothing is shown; 3 shows the icon, 4 ssr, 5 or more
        // sssr.
        qualityIcon.Object.SetActive(qualityIndex is > None and < Legendary);
        ssr.SetActive(qualityIndex == Legendary);
        sssr.SetActive(qualityIndex >= Mythic);
    }
}
