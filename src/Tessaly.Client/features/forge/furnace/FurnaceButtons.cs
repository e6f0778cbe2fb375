namespace Tessaly.Client.Features.Forge;

/// <summary>How the furnace's pages give their buttons their actions afresh each time they are set up.</summary>
static class FurnaceButtons
{
    public static void Rewire(params (Button Button, Action Action)[] buttons)
    {
        foreach (var (button, action) in buttons)
        {
            button.Click.Clear();
            button.Click.Add(action);
        }
    }
}
