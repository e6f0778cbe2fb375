/*
 * Hands the defeat clip to PlayFanfare and sets the boar's parts anew on Reset, so none linger
 * from an earlier result. The buttons pass a target and a refusal text to FRContentLost.Jump,
 * which decides whether the battle is left.
 */
namespace Tessaly.Client.Battle;

/// <summary>The banner of a defeat.</summary>
public sealed class FRTipLost : FRTip
{
    /// <summary>Shown only when the boar got away.</summary>
    [Wired] SceneObject[] boar0;
    [Wired] AudioClip acLose;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        PlayFanfare(acLose);
        ShowBoar(GameInfo.fightSType.isWildBoarCopy);
    }

    [Handler] public void OnClickGetHero() => FRContentLost.Jump(ResultBtnState.Card, 44028);
    [Handler] public void OnClickEquip() => FRContentLost.Jump(ResultBtnState.Hero, 44029);
    [Handler] public void OnClickHero() => FRContentLost.Jump(ResultBtnState.Pet, 44030);
    [Handler] public void OnClickShop() => FRContentLost.Jump(ResultBtnState.Shop, 44031);

    protected override void OnCreate() => ShowBoar(false);

    void ShowBoar(bool isShown) => Array.ForEach(boar0, part => part.SetActive(isShown));
}
