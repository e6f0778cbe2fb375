namespace Tessaly.Client.Features.Stages;

/// <summary>A block with a star for each of a stage's missions, lit when that mission was achieved.</summary>
public abstract class StageStars : Behaviour
{
    [Wired] SceneObject[] stars;

    /// <summary>What each mission asks, where the block tells.</summary>
    [Wired] Text[] texts = [];

    [Wired] protected Text? txt_title;

    public virtual void setData(Vo_CellCopy vo)
    {
        txt_title?.Value = vo.Row.name;
        Light(vo.Stars);
        foreach (var (index, label) in texts.Index())
            label.Value = vo.Row.listStarMission.ElementAtOrDefault(index)?.info ?? "";
    }

    protected void Light(string[] status)
    {
        foreach (var (index, star) in stars.Index())
            star.SetActive(status.ElementAtOrDefault(index) == "1");
    }
}

/// <summary>The star missions in a stage's row.</summary>
public sealed class Cell_CopyStarMission : StageStars;
