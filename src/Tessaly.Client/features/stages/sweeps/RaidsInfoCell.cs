namespace Tessaly.Client.Features.Stages;

/// <summary>One line of the sweep results: which sweep it was, the currencies that it brought, and then the other awards.</summary>
public sealed class RaidsInfoCell : Behaviour
{
    const int SweepText = 43058, GotText = 146;

    static readonly HashSet<string> CellKinds = ["i", "item", "e", "equip", "ue", "ep", "p", "pf", "pp", "smallPet", "f", "mo", "ei"];

    static readonly HashSet<string> CurrencyKinds =
    [
        "gold", "spar", "exp", "action", "honor", "point", "badge", "cbadge", "ebadge", "glabadge", "food", "lively", "gift",
        "social", "consCoin", "flower", "love", "strength", "cristal", "gexp", "mof", "devote",
    ];

    [Wired] Text numText;
    [Wired] SceneObject goldExpTemplate;
    [Wired] SceneObject goldExpTemplateParent;
    [Wired] SceneObject itemParent;
    [Wired] SceneObject itemTemplateParent;

    List<CommonCell>? listCell;

    /// <summary>Amounts of currencies, each with the item that pictures it, in the order of the award text.</summary>
    public List<(int Amount, Base_item Row)> goldExpList { get; } = [];

    /// <summary>The award texts of the icon cells, in order.</summary>
    public List<string> otherList { get; } = [];

    /// <summary>
    /// Sorts an award text such as "gold:500,i_1001:2" into currencies and icon cells, leaving out what cannot be read or
    /// shown. A currency is a currency item named by its code, or a currency word pictured by the item of the entry's id.
    /// </summary>
    public static void Sort(
        string award, IReadOnlyList<Base_item> items, List<(int Amount, Base_item Row)> currencies, List<string> others)
    {
        foreach (var entry in award.Replace(" ", "").ToArray())
        {
            if (Function2UI.SpliteStr(entry) is not { Count: > 0 } parts
                || !int.TryParse(parts["id"], out var id) || !int.TryParse(parts["num"], out var amount))
                continue;

            var kind = parts["type"];
            if (items.FirstOrDefault(row => row.code == kind) is { } coded)
            {
                if (coded.type == Base_item.Type_Currency)
                    currencies.Add((amount, coded));
            }
            else if (CellKinds.Contains(kind))
            {
                others.Add($"{kind}_{id}:{amount}");
            }
            else if (CurrencyKinds.Contains(kind) && items.FirstOrDefault(row => row.id == id) is { } pictured)
            {
                currencies.Add((amount, pictured));
            }
        }
    }

    public void Show(int index, string award)
    {
        numText.Value = $"{Language.Get(SweepText, Func.Bare(index))}     {Marks.Label(Language.Get(GotText))}";
        goldExpList.Clear();
        otherList.Clear();
        Sort(award, DataPort.item.ListBaseItem, goldExpList, otherList);

        foreach (var (amount, row) in goldExpList)
        {
            var entry = Place(goldExpTemplate, goldExpTemplateParent);
            entry.Require<Text>().Value = $"x{Func.Obj2StringNumber(amount)}";
            entry.Find("Image")?.Require<Image>().Sprite = DataPort.func.MoneyIcon(row.code);
        }

        foreach (var other in otherList)
            (listCell ??= []).Add(CommonCell.Create(Place(itemParent, itemTemplateParent), new CommonCellData(other, 0)));
    }

    protected override void OnRemoved() => listCell?.ForEach(cell => cell.Clear());

    static SceneObject Place(SceneObject template, SceneObject parent)
    {
        var copy = template.Copy(parent);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        copy.SetActive(true);
        return copy;
    }
}
