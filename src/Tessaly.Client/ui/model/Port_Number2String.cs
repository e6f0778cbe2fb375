namespace Tessaly.Client.UI;

/// <summary>The port of display texts of numbers and enumerations.</summary>
[Pending]
public sealed class Port_Number2String
{
    public void Destroy() { }

    public string GetData(ENumber2String enmu, int index) => "";
}
