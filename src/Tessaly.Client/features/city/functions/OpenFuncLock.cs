namespace Tessaly.Client.City;

/// <summary>The badge on a locked button, in a short and a long form.</summary>
public sealed class OpenFuncLock : UIDataController<Base_openFunc>
{
    const int ShortText = 71;
    const int LongText = 72;

    [Wired] SceneObject typeA;
    [Wired] SceneObject typeB;
    [Wired] Text txt_typeA;
    [Wired] Text txt_typeB;

    public void setData(Base_openFunc row) => Data = row;

    protected override void UpdateUI()
    {
        typeA.SetActive(Data.lockico == 0);
        typeB.SetActive(Data.lockico == 1);
        txt_typeA.Value = Language.Get(ShortText, Data.lv);
        txt_typeB.Value = Language.Get(LongText, Data.lv);
    }
}
