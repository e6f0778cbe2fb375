namespace Tessaly.Client.Features.Forge;

/// <summary>Keeps the forge's counter, in one record that screens may hold on to.</summary>
public sealed class Port_Composite
{
    public event Action<User_composite>? onValueChanged;

    public User_composite? userComposite { get; private set; }

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserEquip(row);
    }

    public void AddUserEquip(JsonValue row)
    {
        userComposite = row.Into(userComposite);
        onValueChanged?.Invoke(userComposite);
    }
}
