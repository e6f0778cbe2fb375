namespace Tessaly.Client.Features.Gacha;

/// <summary>The showcase of the limited pump box: the heroes of the pool now on, as its screen hands them in.</summary>
public sealed class CardHeroLimit_TW : ShowcasePanel
{
    [Wired] SceneObject? btnJump;

    List<string>? listPIDS;
    bool isAwake = true;

    public static CardHeroLimit_TW? instances { get => field.Alive(); private set; }

    public IReadOnlyList<string> Heroes => listPIDS ?? [];

    protected override int Count => listPIDS?.Count ?? 0;

    protected override int PidAt(int index) => int.TryParse(listPIDS?[index], out var pid) ? pid : 0;

    /// <summary>Adds the pool's hero ids; with none at all, every hero on show. The list is never emptied.</summary>
    public void putIDs(string ids)
    {
        listPIDS ??= [];
        listPIDS.AddRange(ids.ToArray());
        if (listPIDS.Count == 0)
            listPIDS.AddRange(Db.All<Base_cardShow>("1").Select(row => $"{row.pid}"));

        if (!isAwake)
            setUI();
    }

    /// <summary>Shows a hero of the list, picked afresh.</summary>
    public void setUI()
    {
        currID = FirstIndex();
        HideQualityMark();
        StandLightOff();
        setVo();
    }

    protected override void PlayGoStand()
    {
        goStandAnim.Object.SetActive(false);
        goStandAnim.Object.SetActive(true);
        PlayGoStandFromStart();
    }

    protected override void OnCreate() => instances = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        setUI();
        isAwake = false;
        btnJump?.SetActive(DataPort.box.InBoxLimitShop);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        listPIDS = null;
        if (instances == this)
            instances = null;
    }
}
