namespace Tessaly.Client.UI;

/// <summary>A row of costs that knows whether the player can pay them all.</summary>
public sealed class CheckItemGroup : Behaviour
{
    readonly List<CheckItem> listCheckItem = [];

    [Wired] SceneObject rect_cost;
    [Wired] SceneObject obj_cost_pref;

    public List<CheckItemVo> listCheckItemVo { get; private set; } = [];

    /// <summary>Shows a list of award texts. Call it again when the player's possessions have changed.</summary>
    public void SetData(string value, bool isCanClick = true)
    {
        listCheckItemVo = [.. value.ToArray().Select(cost => new CheckItemVo { Cost = cost, canClick = isCanClick })];
        listCheckItem.ShowCopies(obj_cost_pref, rect_cost, listCheckItemVo.Count, (item, i) => item.Data = listCheckItemVo[i]);
    }

    public void SetClickable(bool value) => listCheckItemVo.ForEach(cost => cost.canClick = value);

    public bool IsAllEnough() => listCheckItemVo.TrueForAll(cost => cost.IsEnough());

    protected override void OnRemoved()
    {
        listCheckItemVo.Clear();
        listCheckItem.ForEach(item => item.Alive()?.Object.Destroy());
    }
}
