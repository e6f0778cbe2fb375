namespace Tessaly.Client.UI;

/// <summary>Reports the clicks on a row of buttons by their index, until it is detached.</summary>
public sealed class ClickHandlers
{
    readonly List<(Button Button, Action Handler)> attached;

    public ClickHandlers(IEnumerable<Button> buttons, Action<int> onClick)
    {
        attached = [.. buttons.Select((button, index) => (button, new Action(() => onClick(index))))];
        attached.ForEach(each => each.Button.Click.Add(each.Handler));
    }

    public void Detach() => attached.ForEach(each => each.Button.Click.Remove(each.Handler));
}
