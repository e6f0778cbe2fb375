namespace Tessaly.Client.City;

/// <summary>The main city screen.</summary>
[Pending]
public sealed class MainController : Behaviour
{
    public static MainController? instance { get => field.Alive(); set; }

    public static void OpenUI(string name) { }
}
