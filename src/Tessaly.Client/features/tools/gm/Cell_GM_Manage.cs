namespace Tessaly.Client.Tools;

/// <summary>One operation of the GM list: its text, a box that chooses it, and a button to its parameters.</summary>
public sealed class Cell_GM_Manage : Behaviour
{
    const int HasParameters = 1;

    [Wired] Text txt_content;
    [Wired] Toggle isChoose;
    [Wired] SceneObject? btnOpen;

    public Base_GMData? bData { get; private set; }

    public void setData(Base_GMData data)
    {
        bData = data;
        txt_content.Value = data.content;
        isChoose.IsOn = false;
        btnOpen?.SetActive(data.type == HasParameters);
    }

    [Handler]
    public void OnClickOpen()
    {
        if (bData is not { type: HasParameters })
            return;

        MainController.OpenUI(UIViewName.GM_PARAMS, UIController.instance?.canvasFront.Object, bData, isAdd: true);
    }

    /// <summary>Turning the box on chooses this row; turning it off leaves the choice as it was.</summary>
    [Handler]
    public void OnChangeValue()
    {
        if (isChoose.IsOn && bData is { } row && GM_Manage.Instance is { } list && list.selectID != row.id)
            list.selectID = row.id;
    }
}
