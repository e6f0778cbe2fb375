namespace Tessaly.Client.Features.Stages;

/// <summary>How a chest looks; the order is that of its sprites.</summary>
public enum ChestLook { Locked, Claimable, Opened }

/// <summary>Draws the chests of the chapters and of the mine.</summary>
static class StageChest
{
    /// <summary>Only a chest that can be claimed rattles.</summary>
    public static void Show(this Image chest, Sprite[] sprites, ChestLook look)
    {
        chest.Sprite = sprites[(int)look];
        var animator = chest.Object.Require<Animator>();
        animator.Play("baoxiang_open", 0);
        animator.Speed = look == ChestLook.Claimable ? 1 : 0;
    }
}
