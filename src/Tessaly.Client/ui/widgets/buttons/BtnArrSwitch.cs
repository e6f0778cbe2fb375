namespace Tessaly.Client.UI;

/// <summary>A single choice among buttons that have the children "enabled" and "disabled", with an action for each.</summary>
public sealed class BtnArrSwitch
{
    const int None = -1;

    readonly IReadOnlyList<SceneObject> btnArr;
    readonly IReadOnlyList<Action> actionArr;
    readonly HashSet<int> filterIDs;
    ClickHandlers? clicks;

    /// <param name="_filter">The buttons, counted from 1, that run their action without becoming the choice.</param>
    public BtnArrSwitch(IReadOnlyList<SceneObject>? _btnArr, IReadOnlyList<Action>? _actionArr, IEnumerable<int>? _filter = null)
    {
        (btnArr, actionArr) = _btnArr is null || _actionArr is null ? ([], []) : (_btnArr, _actionArr);
        filterIDs = [.. _filter ?? []];
        ClearBtnStatus();
        initEvent();
    }

    /// <summary>The index of the choice, or -1.</summary>
    public int currID { get; private set; } = None;

    /// <summary>Acts as a click on a button, counted from 1. With 0 it takes the choice back.</summary>
    public void initSelect(int _selectID) => Click(Math.Clamp(_selectID, 0, btnArr.Count) - 1);

    public void initEvent()
    {
        onRemove();
        clicks = new ClickHandlers(btnArr.Select(each => each.GetOrAdd<Button>()), Click);
    }

    public void ClearBtnStatus() => Choose(None);

    public void selectAgain() => Choose(currID);

    public void ClearFilterIDs(IEnumerable<int> ids) => filterIDs.ExceptWith(ids);

    public void onRemove() => clicks?.Detach();

    void Click(int index)
    {
        if (index != None && filterIDs.Contains(index + 1))
            actionArr[index]();
        else if (index != currID)
            Choose(index);
    }

    void Choose(int index)
    {
        currID = index;
        foreach (var (i, button) in btnArr.Index())
        {
            button.Find("enabled")?.SetActive(i == index);
            button.Find("disabled")?.SetActive(i != index);
        }

        if (index != None)
            actionArr[index]();
    }
}

/// <summary>The caption of a button and what it does.</summary>
public sealed record ButtonData(string label, Action<string> act);
