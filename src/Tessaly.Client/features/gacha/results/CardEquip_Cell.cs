namespace Tessaly.Client.Features.Gacha;

/// <summary>A cell of the equipment draw, which a spark flies into from the chest and opens on the drawn piece.</summary>
public sealed class CardEquip_Cell : Behaviour
{
    /// <summary>From this quality a piece opens with the bright effect and keeps a glow.</summary>
    const int HighQuality = 4;

    /// <summary>How long the spark lingers over the cell before the icon shows.</summary>
    const float SettleSeconds = 0.5f;

    [Wired] SceneObject eff_openNormal;
    [Wired] SceneObject eff_openHight;
    [Wired] SceneObject eff_hightLoop;
    [Wired] SceneObject moveEffRes;

    /// <summary>The piece's name under it; only the cell of a single draw has one.</summary>
    [Wired] Text? txtName;

    /// <summary>Where the sparks start, in the cell's parent: the mouth of the chest.</summary>
    [Wired] Vector2 startXY { get; set; } = new(0, -224);

    SceneObject? moveEffInst;
    CommonCell? cell;
    Action? CB;

    public Base_equip? equip { get; private set; }

    /// <summary>The piece shows; true once its icon has come out.</summary>
    public bool IsOpen => cell is { Object.ActiveSelf: true } && Object.ActiveSelf;

    /// <param name="timer">The flight's seconds.</param>
    /// <param name="delayTime">The seconds before the spark leaves.</param>
    public void setDataOpenEff(Base_equip _equip, float timer, float delayTime, Action? _cb)
    {
        Object.SetActive(true);
        (CB, equip) = (_cb, _equip);
        DropSpark();
        StopRoutines();
        Run(Fly(timer, delayTime));
    }

    /// <summary>Shows the piece at once, as after a skip.</summary>
    public void setData(Base_equip _equip)
    {
        equip = _equip;
        StopRoutines();
        DropSpark();
        Object.SetActive(true);
        addCell();
        eff_hightLoop.SetActive(equip.quality >= HighQuality);
        eff_openNormal.SetActive(false);
        eff_openHight.SetActive(false);
        cell?.Object.SetActive(true);
    }

    /// <summary>Hides the glow, or brings it back on a piece good enough to have one.</summary>
    public void setEffShow(bool isShow) => eff_hightLoop.SetActive(isShow && equip?.quality >= HighQuality);

    public void clear()
    {
        StopRoutines();
        cell?.Object.SetActive(false);
        eff_openNormal.SetActive(false);
        eff_openHight.SetActive(false);
        eff_hightLoop.SetActive(false);
        Object.SetActive(false);
        DropSpark();
    }

    protected override void OnCreate()
    {
        moveEffRes.SetActive(false);
        eff_openNormal.SetActive(false);
        eff_openHight.SetActive(false);
        eff_hightLoop.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnRemoved() => cell?.Clear();

    IEnumerable<Wait> Fly(float timer, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        // The scene that plays the piece gives the sound: the summoning hall's, or the pump box's.
        Object.GetInParents<DrawSceneHost>()?.playSound("ChouCardEquipJump", false);
        moveEffInst = moveEffRes.Copy(Object.Parent);
        moveEffInst.Require<MoveSpar>().moveTo(startXY, new(Object.LocalPosition.X, Object.LocalPosition.Y), timer, 0, tweenEnd);
    }

    void tweenEnd()
    {
        if (equip is null)
            return;

        Object.SetActive(true);
        addCell();
        var isHigh = equip.quality >= HighQuality;
        (isHigh ? eff_openHight : eff_openNormal).SetActive(true);
        cell?.Object.SetActive(false);
        CB?.Invoke();
        Run(Settle());
    }

    IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        DropSpark();
        if (cell is null || equip is null)
            yield break;

        cell.Object.SetActive(true);
        eff_hightLoop.SetActive(equip.quality >= HighQuality);
    }

    void addCell()
    {
        txtName?.Value = equip?.name ?? "";
        var data = new CommonCellData(equip);
        if (cell is null)
            cell = CommonCell.Create(Object, data);
        else
            cell.Data = data;
    }

    void DropSpark()
    {
        moveEffInst?.Destroy();
        moveEffInst = null;
    }
}
