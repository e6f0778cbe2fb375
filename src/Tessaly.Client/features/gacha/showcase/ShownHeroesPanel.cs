namespace Tessaly.Client.Features.Gacha;

/// <summary>A showcase of every hero of the table of heroes on show, beginning at one of them by chance.</summary>
public abstract class ShownHeroesPanel<TSelf> : ShowcasePanel
    where TSelf : ShownHeroesPanel<TSelf>
{
    List<Base_cardShow>? listPIDS;

    public static TSelf? instances { get => field.Alive(); private set; }

    protected override int Count => listPIDS?.Count ?? 0;

    protected override int PidAt(int index) => listPIDS?[index].pid ?? 0;

    protected override void OnCreate()
    {
        instances = (TSelf)this;
        listPIDS = Db.All<Base_cardShow>("1");
        currID = FirstIndex();
        HideQualityMark();
        StandLightOff();

        // Its card and figure are readied while the rest of the screen is built, for the first frame that shows them.
        ReadyHero(currID);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        setVo();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        listPIDS?.Clear();
        listPIDS = null;
        if (instances == this)
            instances = null;
    }
}
