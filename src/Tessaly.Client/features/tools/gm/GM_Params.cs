/*
 * Edits the comma-separated values of one GM operation in a working copy. OnCreate takes the row
 * from the view pipeline and splits its names and values into arrays that share an index. Each
 * cell shows one index and reports typing through Instance to SetValue, and only OnClickEnter
 * writes the copy back to the row.
 */
namespace Tessaly.Client.Tools;

/// <summary>The parameters of one GM operation, each with its stored value and a field for a new one.</summary>
public sealed class GM_Params : DataListController<string>
{
    const string EmptyParameterText = "参数不能为空";
    const string StoredText = "参数设置成功";
    const char Separator = ',';

    public static GM_Params? Instance { get; private set; }

    public Base_GMData? bData { get; private set; }
    public string[] arrParams { get; private set; } = [];
    public string[] arrValue { get; private set; } = [];

    protected override void OnCreate()
    {
        Instance = this;
        bData = UIViewPipeline.Get(UIViewName.GM_PARAMS, clear: false) as Base_GMData;
        arrParams = bData?.param.Split(Separator) ?? [];
        var stored = bData is { value.Length: > 0 } ? bData.value.Split(Separator) : [];
        // Pads or cuts the stored values to one per name, so that both arrays can be indexed
        // alike: names "a,b,c" with value "5" give "5", "", "".
        arrValue = [.. arrParams.Select((_, i) => i < stored.Length ? stored[i] : "")];
        dataList = [.. arrParams];
        base.OnCreate();
    }

    protected override void OnFirstFrame() => tbView.ReloadData(TableView.SpringToStart);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Cell_GM_Params>().setData(i, arrParams[i], arrValue[i]);

    /// <summary>Keeps what was typed for one parameter.</summary>
    public void SetValue(int number, string value)
    {
        if (number >= 0 && number < arrValue.Length)
            arrValue[number] = value;
    }

    /// <summary>Stores the values in the row, all or none.</summary>
    [Handler]
    public void OnClickEnter()
    {
        // One empty value refuses the whole set and leaves the row and panel as they are;
        // parameters not retyped pass with their stored value.
        if (bData is null || Array.Exists(arrValue, value => value == ""))
        {
            DataPort.tip.ViewSys(EmptyParameterText);
            return;
        }

        bData.value = string.Join(Separator, arrValue);
        DataPort.tip.ViewSys(StoredText);
        OnClickClose();
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(UIViewName.GM_PARAMS, ViewState.Hide);
}
