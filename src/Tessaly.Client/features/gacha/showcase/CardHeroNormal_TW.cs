namespace Tessaly.Client.Features.Gacha;

/// <summary>The showcase of the normal pump box: every hero of the table of heroes on show.</summary>
public sealed class CardHeroNormal_TW : ShowcasePanel
{
    [Wired] SceneObject? btnJump;

    List<Base_cardShow>? listPIDS;

    public static CardHeroNormal_TW? instances { get => field.Alive(); private set; }

    protected override int Count => listPIDS?.Count ?? 0;

    protected override int PidAt(int index) => listPIDS?[index].pid ?? 0;

    protected override void PlayGoStand()
    {
        goStandAnim.Object.SetActive(true);
        PlayGoStandFromStart();
    }

    protected override void OnCreate()
    {
        instances = this;
        listPIDS = Db.All<Base_cardShow>("1");
        currID = FirstIndex();
        HideQualityMark();
        StandLightOff();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        setVo();
        btnJump?.SetActive(DataPort.box.InBoxLimitShop);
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
