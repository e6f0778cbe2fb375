/*
 * Draws one row of the function list and reports a click to the callback that came with its data,
 * leaving the choice itself to the list.
 */
namespace Tessaly.Client.City;

/// <summary>A coming function in the list of them.</summary>
public sealed class TipFuncTrailerCell : UIDataController<Base_openFunc>
{
    [Wired] Text txt_name;
    [Wired] Image img;
    [Wired] SceneObject select;

    Action<Base_openFunc>? click;
    bool isSelect;

    public void setData(Base_openFunc _data, Action<Base_openFunc> _click, bool _isSelect)
    {
        (click, isSelect) = (_click, _isSelect);
        // Set last, because UpdateUI runs for new data and reads isSelect.
        Data = _data;
    }

    [Handler]
    public void OnClick() => click?.Invoke(Data);

    protected override void UpdateUI()
    {
        txt_name.Value = Data.name2;
        img.Sprite = MainController.GetIconFunc(Data.tipico);
        select.SetActive(isSelect);
    }
}
