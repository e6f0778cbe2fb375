namespace Tessaly.Client.Features.Activities;

/// <summary>The sign-in calendar of a new zone's first week, or the daily round: a row a day, signed one day at a time.</summary>
public sealed class ActivityPanelSign : Behaviour
{
    [Wired] TableView view;
    [Wired] SceneObject weekImg;
    [Wired] SceneObject daysImg;
    [Wired] SceneObject cellRes;

    List<Base_sign>? listData;

    public bool isWeek { get; private set; }

    protected override void OnCreate() => setView();

    protected override void OnFirstFrame() => DataPort.sign.onValueChanged += changData;

    protected override void OnRemoved()
    {
        DataPort.sign.onValueChanged -= changData;
        listData?.Clear();
        listData = null;
    }

    /// <summary>The hub's entry: the week's calendar (true) or the daily one.</summary>
    public void setData(bool isWeek)
    {
        if (listData is null || isWeek != this.isWeek)
            listData = DataPort.sign.BaseListBuyType(isWeek ? Port_sign.Weekly : Port_sign.Daily);

        this.isWeek = isWeek;
        weekImg.SetActive(isWeek);
        daysImg.SetActive(!isWeek);
        SocketController.api("Sign.resetData", [], callback);
    }

    /// <summary>The header's switch between the week's calendar and the daily round, which nothing else opens.</summary>
    [Handler]
    public void OnClickMode() => setData(!isWeek);

    void setView() => PanelList.Show<ActivCellSign, Base_sign>(view, cellRes, () => listData, (cell, row) => cell.setData(row));

    void changData(User_sign? record) => callback(null);

    /// <summary>Redraws the rows, starting at the first day that is not signed.</summary>
    void callback(JsonValue? reply)
    {
        var record = DataPort.sign.data;
        view.ReloadData(record is null ? 0 : isWeek ? record.weekSignNum : record.daysSignNum);
    }
}
