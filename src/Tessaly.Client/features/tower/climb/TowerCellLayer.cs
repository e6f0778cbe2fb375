/*
 * Draws one layer of the tower's column by comparing its number with the player's current layer.
 * setData can run again on the same cell, so the friend's icon and the two effects are kept in
 * fields, reused while they still apply, and the effects are destroyed once the layer no longer
 * calls for them. Removal clears the icon.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A layer of the column: its number, the friend who reached it, and whether the climb is past, at or below it.</summary>
public sealed class TowerCellLayer : Behaviour
{
    const int BossEvery = 5;

    [Wired] SceneObject lightObj;
    [Wired] SceneObject? flagObj;
    [Wired] SceneObject boss;
    [Wired] SceneObject bossEff;
    [Wired] SceneObject headFriendCont;
    [Wired] SceneObject headCellParent;
    [Wired] Text txtFriendName;
    [Wired] Text txtLayer;
    [Wired] SceneObject fxCurrCont;

    TowerCellLayerVO? vo;
    SceneObject? fxCurr;
    SceneObject? fxFireCurr;
    CommonCell? cellComm;

    public void setData(TowerCellLayerVO layer, SceneObject fxRes, SceneObject fxFireRes)
    {
        vo = layer;
        // The friend's head is hidden first and shown only if there is a name and its hero is
        // found, so a reused cell does not keep the previous friend.
        headFriendCont.SetActive(false);
        if (layer.name != "")
        {
            txtFriendName.Value = layer.name;
            if (DataPort.pet.ListBase.Find(row => row.id == layer.roleId) is { } hero)
            {
                cellComm ??= CommonCell.Create(headCellParent);
                cellComm.Data = new CommonCellData(hero) { isHideStar = true };
                cellComm.onPointerClick = _ => { };
                headFriendCont.SetActive(true);
            }
        }

        txtLayer.Value = Func.Obj2StringNumber(layer.layer);
        // No current layer counts as 0, which puts layers from 1 up ahead of the climb.
        var current = DataPort.tower.getCurrLayer()?.layer ?? 0;
        lightObj.SetActive(layer.layer > current);
        // With the climb at 7, layer 6 has neither effect, 7 has both, and 8 has the fire and the
        // light but not the current-layer effect.
        if (layer.layer >= current)
            fxFireCurr = fxFireCurr.Alive() ?? Made(fxFireRes);
        else
            Drop(ref fxFireCurr);

        if (layer.layer == current)
            fxCurr = fxCurr.Alive() ?? Made(fxRes);
        else
            Drop(ref fxCurr);

        // Layers 5, 10 and 15 are boss layers. Layer 0 is ruled out by name, since 0 % 5 is also
        // 0.
        var isBoss = layer.layer != 0 && layer.layer % BossEvery == 0;
        // This must follow the comparison above, which would otherwise light a boss layer that
        // lies ahead.
        if (isBoss)
            lightObj.SetActive(false);
        boss.SetActive(isBoss);
        bossEff.SetActive(isBoss);
    }

    public void Destroy()
    {
        // Clearing the field below makes a second call harmless and lets a later setData create a
        // new icon.
        if (cellComm is null)
            return;

        cellComm.onPointerClick = null;
        cellComm.Clear();
        cellComm = null;
    }

    protected override void OnCreate()
    {
        foreach (var part in (SceneObject?[])[lightObj, flagObj, boss, bossEff, headFriendCont])
            part?.SetActive(false);
    }

    protected override void OnRemoved() => Destroy();

    SceneObject Made(SceneObject template)
    {
        var made = template.Copy(fxCurrCont);
        made.SetActive(true);
        return made;
    }

    /// <summary>
    /// Takes the field by reference so that it is emptied along with the effect; the next setData
    /// that needs one then makes a new copy.
    /// </summary>
    static void Drop(ref SceneObject? effect)
    {
        effect.Alive()?.Destroy();
        effect = null;
    }
}
