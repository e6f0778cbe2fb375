namespace Tessaly.Client.City;

/// <summary>The badge on a locked button, in a short and a long form.</summary>
public sealed class OpenFuncLock : UIDataController<Base_openFunc>
{
    const int ShortText = 71;
    const int LongText = 72;

    /// <summary>
    /// A button this much wider than tall carries its name across its middle, so the short badge sits on its top right corner,
    /// where it covers none of the name; a medallion wears it on top.
    /// </summary>
    const float WideShape = 1.5f;

    [Wired] SceneObject typeA;
    [Wired] Box pill;
    [Wired] SceneObject typeB;
    [Wired] Text txt_typeA;
    [Wired] Text txt_typeB;

    public void setData(Base_openFunc row) => Data = row;

    protected override void UpdateUI()
    {
        typeA.SetActive(Data.lockico == 0);
        typeB.SetActive(Data.lockico == 1);
        txt_typeA.Value = Language.Get(ShortText, Func.Bare(Data.lv));
        txt_typeB.Value = Language.Get(LongText, Func.Bare(Data.lv));
        PlacePill();
    }

    void PlacePill()
    {
        if (Object.Parent?.Box.Rect is { } button && button.Width >= WideShape * button.Height)
            (pill.Anchor, pill.Pivot, pill.At) = (Anchor.TopRight, new Vector2(0.5f, 0.5f), Vector2.Zero);
    }
}
