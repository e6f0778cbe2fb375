/*
 * Lists the rates by copying a hidden template once per row, and keeps the copies so that Close
 * can destroy them. SetData only adds, so Close must run before the list is filled again.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The egg game's help: what each kind of piece or coin is worth when converted.</summary>
public sealed class EggGameQuestion : Behaviour
{
    [Wired] EggGameExchange pref;
    [Wired] SceneObject container;

    public List<EggGameExchange> listCellData { get; } = [];

    protected override void OnCreate() => pref.Object.SetActive(false);

    public void SetData(List<Base_plan_egg> rows)
    {
        foreach (var row in rows)
        {
            var rate = pref.Object.Copy(container).Require<EggGameExchange>();
            // The template is hidden in OnCreate, so its copy has to be switched on.
            rate.Object.SetActive(true);
            rate.Data = new EggGameExchangeVo(row.cost1, row.award1);
            listCellData.Add(rate);
        }
    }

    public void Close()
    {
        listCellData.ForEach(rate => rate.Object.Destroy());
        listCellData.Clear();
    }

    protected override void OnRemoved() => Close();
}
