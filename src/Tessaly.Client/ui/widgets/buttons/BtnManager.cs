namespace Tessaly.Client.UI;

/// <summary>Makes tabs of a row of buttons: the button of the current tab gives way to its chosen twin.</summary>
public sealed class BtnManager : Behaviour
{
    [Wired] public List<Button> btns { get; } = [];

    /// <summary>The chosen look of each tab.</summary>
    [Wired] public List<Button> btnDisables { get; } = [];

    ClickHandlers? clicks;
    int currindex;

    public int CurrIndex => currindex;

    /// <summary>Shows a tab as chosen, and leaves the others as they are.</summary>
    public void selectIndex(int index) => Show(currindex = index, isChosen: true);

    /// <summary>Chooses a tab. Those whose buttons are not interactable keep their look.</summary>
    public void OnClick(int index)
    {
        foreach (var (i, _) in btns.Index().Where(tab => tab.Item.Interactable))
            Show(i, i == index);
        currindex = index;
    }

    public void Reset()
    {
        for (var i = 0; i < btns.Count; i++)
        {
            Show(i, isChosen: false);
            btns[i].Interactable = btnDisables[i].Interactable = true;
        }

        currindex = 0;
    }

    protected override void OnCreate()
    {
        clicks = new ClickHandlers(btns, OnClick);
        btnDisables.ShowFirst(0);
    }

    protected override void OnRemoved() => clicks?.Detach();

    void Show(int index, bool isChosen)
    {
        btns[index].Object.SetActive(!isChosen);
        btnDisables[index].Object.SetActive(isChosen);
    }
}
