namespace Tessaly.Client.City;

/// <summary>The portrait of the player's main role.</summary>
public sealed class MainHeroIcon : Behaviour
{
    static readonly int[] RoleIds = [1001, 3000];

    [Wired] Image img;

    /// <summary>One for each role id, and a last one for any other.</summary>
    [Wired] Sprite[] imgs = [];

    protected override void OnCreate() =>
        img.Sprite = imgs.ElementAtOrDefault(RoleIds.IndexOf(DataPort.user.data.roleId)) ?? imgs[^1];
}
