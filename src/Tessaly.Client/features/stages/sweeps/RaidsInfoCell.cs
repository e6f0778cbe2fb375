namespace Tessaly.Client.Features.Stages;

/// <summary>One line of the sweep results: which sweep it was, the currencies that it brought, and then the other awards.</summary>
public sealed class RaidsInfoCell : Behaviour
{
    const int SweepText = 43058, GotText = 146;

    [Wired] Text numText;
    [Wired] SceneObject goldExpTemplate;
    [Wired] SceneObject goldExpTemplateParent;
    [Wired] SceneObject itemParent;
    [Wired] SceneObject itemTemplateParent;

    List<CommonCell>? listCell;

    public void Show(int index, string award)
    {
        numText.Value = $"{Language.Get(SweepText, index)}     {Language.Get(GotText)}:";
        var awards = SweepAwards.Read(award, DataPort.item.ListBaseItem);
        foreach (var (amount, row) in awards.Currencies)
        {
            var entry = Place(goldExpTemplate, goldExpTemplateParent);
            entry.Require<Text>().Value = $"x{amount}";
            entry.Find("Image")?.Require<Image>().Sprite = DataPort.func.MoneyIcon(row.code);
        }

        foreach (var other in awards.Others)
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
