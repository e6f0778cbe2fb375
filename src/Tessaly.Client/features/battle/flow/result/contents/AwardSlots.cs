namespace Tessaly.Client.Battle;

/// <summary>A row of places for award icons; those that stay empty are hidden.</summary>
public sealed class AwardSlots : Behaviour
{
    readonly List<CommonCell> listCell = [];

    [Wired] SceneObject[] slots;

    public void Show(string awards)
    {
        Clear();
        var entries = awards.ToArray(',');
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetActive(index < entries.Length);
            if (index < entries.Length)
                listCell.Add(CommonCell.Create(slot, entries[index]));
        }
    }

    /// <summary>Gives the icons back to their pool.</summary>
    public void Clear()
    {
        listCell.ForEach(cell => cell.Clear());
        listCell.Clear();
    }
}
