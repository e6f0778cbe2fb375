namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP view's daily page: today's gift of the player's level, and a look at the next level's.</summary>
public sealed class VipDailyView : Behaviour
{
    const int Shown = 2;

    [Wired] SceneObject cellParent;

    /// <summary>The cell that each level's gift is copied from.</summary>
    [Wired] SceneObject cell;

    /// <summary>The two levels shown: the player's and the next, or at the top the one below it and the top.</summary>
    public static IEnumerable<int> Levels()
    {
        var (reached, top) = (DataPort.vip.VipLv(), DataPort.vip.VipLvMax);
        var first = reached < top ? reached : top - 1;
        return Enumerable.Range(first, Shown);
    }

    public void ShowDailyView()
    {
        Object.SetActive(true);
        cell.SetActive(false);
        foreach (var old in cellParent.Children.Where(child => child != cell).ToList())
            old.Destroy();

        foreach (var level in Levels())
        {
            var copy = cell.Copy(cellParent);
            copy.SetActive(true);
            copy.LocalPosition = Vector3.Zero;
            copy.LocalScale = Vector3.One;
            copy.Require<VipDailyCellView>().ShowCell(level, Db.First<Base_vip_power>($"lv={level}")?.award2 ?? "", ReceiveButton);
        }
    }

    public void ReceiveButton(VipDailyCellView claimed)
    {
        if (DataPort.vip.userVipPower is not { dailyGet: false })
            return;

        SocketController.api("Vip.GetTodayPrizse", [], reply =>
        {
            if (reply.Text("addWards") is not "" and var awards)
                DataPort.tip.ViewAwardList(awards);

            claimed.Alive()?.ShowReceiveButton(DataPort.vip.userVipPower?.dailyGet ?? true);
        });
    }
}
