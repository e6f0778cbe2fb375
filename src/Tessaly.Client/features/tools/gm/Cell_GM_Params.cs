namespace Tessaly.Client.Tools;

/// <summary>One parameter of a GM operation: its name, the value stored so far, and a field for a new one.</summary>
public sealed class Cell_GM_Params : Behaviour
{
    [Wired] Text txt_name;
    [Wired] InputField txt_value;
    [Wired] Text txt_old;

    /// <summary>Set while the cell is refilled, so that clearing its field writes nothing into the parameter it showed.</summary>
    bool isFilling;

    public int number { get; private set; }

    public void setData(int num, string name, string value)
    {
        isFilling = true;
        txt_value.Value = "";
        isFilling = false;

        number = num;
        txt_old.Value = value is { Length: > 0 } ? value : "";
        txt_name.Value = Marks.Label(name);
    }

    [Handler]
    public void OnChangeValue()
    {
        if (!isFilling)
            GM_Params.Instance?.SetValue(number, txt_value.Value);
    }
}
