namespace Tessaly.Client.Features.Artifacts;

/// <summary>What the two level-upgrade result views share: the artifact's picture before and after.</summary>
public class SuperEquipUpgradeSucceedBase : UIViewController<User_artifact>
{
    [Wired] protected Image[] img_data;

    [Handler]
    public virtual void OnClickClose() { }

    /// <summary>Shows the last sprite of that name, or none.</summary>
    protected void ShowPicture(int slot, Sprite[] sprites, string name)
    {
        img_data[slot].Sprite = sprites.LastOrDefault(sprite => sprite.Name == name);
        img_data[slot].SetNativeSize();
    }
}
