namespace Tessaly.Client.Heroes;

/// <summary>Takes a hero back to the first level.</summary>
[Pending]
public sealed class ResetHero : Behaviour
{
    public static ResetHero? Instance { get => field.Alive(); set; }

    public void showHideModel(bool isShow) { }
}
