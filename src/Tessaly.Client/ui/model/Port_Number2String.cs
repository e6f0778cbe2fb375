namespace Tessaly.Client.UI;

/// <summary>The port through which screens turn qualities, careers and the like into words.</summary>
public sealed class Port_Number2String
{
    readonly Number2String n2s = new();

    public string GetData(ENumber2String enmu, int index) => n2s.GetData(enmu, index);

    public void Init() => n2s.Init();

    /// <summary>Builds the tables anew, in the current language.</summary>
    public void Reset()
    {
        Destroy();
        Init();
    }

    public void Destroy() => n2s.Clear();
}
