namespace Tessaly.Client.Features.Gacha;

/// <summary>The showcase of the normal pump box: every hero of the table of heroes on show.</summary>
public sealed class CardHeroNormal_TW : ShownHeroesPanel<CardHeroNormal_TW>
{
    [Wired] SceneObject? btnJump;

    protected override void PlayGoStand()
    {
        goStandAnim.Object.SetActive(true);
        PlayGoStandFromStart();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btnJump?.SetActive(DataPort.box.InBoxLimitShop);
    }
}
