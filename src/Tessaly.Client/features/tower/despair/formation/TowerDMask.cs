namespace Tessaly.Client.Features.Tower;

/// <summary>The overlay over the stands while the lead is being chosen: a marker over each placed hero.</summary>
public sealed class TowerDMask : Behaviour
{
    [Wired] SceneObject[] tips = [];

    public void setTipsNum(int count)
    {
        for (var i = 0; i < tips.Length; i++)
            tips[i].SetActive(i < count);
    }
}
