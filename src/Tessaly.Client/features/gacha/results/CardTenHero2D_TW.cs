namespace Tessaly.Client.Features.Gacha;

/// <summary>The summary of a pump-box draw: heroes and fragments first, the best first, whole heroes with their glow.</summary>
public sealed class CardTenHero2D_TW : Behaviour
{
    [Wired] SceneObject cellParent;
    [Wired] SceneObject cellTemplate;
    [Wired] CardQualityTenCTRL_TW effCTRL;

    List<CardPlayVO_TW> dataList = [];
    List<SceneObject> cellList = [];

    public IReadOnlyList<CardPlayVO_TW> Shown => dataList;

    public void setData(List<CardPlayVO_TW> entries)
    {
        dataList = [.. entries];
        dataList.Sort(Compare);
        cellList.ForEach(cell => cell.Destroy());
        cellList = [];
        effCTRL.hildAll();
        foreach (var (index, entry) in dataList.Index())
        {
            var cell = cellTemplate.Copy(cellParent);
            cell.SetActive(true);
            cell.Require<CardTenAwardCell_TW>().setData(entry);
            cellList.Add(cell);
            if (entry.isPet)
                effCTRL.setData(index, entry.quality);
        }
    }

    /// <summary>Heroes and their fragments before anything else; then the higher quality; at equal quality a whole hero.</summary>
    public static int Compare(CardPlayVO_TW a, CardPlayVO_TW b)
    {
        static bool HeroLike(CardPlayVO_TW entry) => entry.isPet || entry.isPF;
        if (HeroLike(a) != HeroLike(b))
            return HeroLike(a) ? -1 : 1;

        if (a.quality != b.quality)
            return b.quality.CompareTo(a.quality);

        return HeroLike(a) && a.isPet != b.isPet ? (a.isPet ? -1 : 1) : 0;
    }

    protected override void OnCreate() => cellTemplate.SetActive(false);
}
