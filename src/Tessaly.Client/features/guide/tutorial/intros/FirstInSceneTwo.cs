namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character lands in the second town.</summary>
public sealed class FirstInSceneTwo : IntroScene
{
    public static FirstInSceneTwo? instance { get => field.Alive(); private set; }

    public void InScene() => Play();

    /// <summary>Hands the town back to the player.</summary>
    public void sceneTwoClose()
    {
        Object.SetActive(false);
        LocalRoleCreater.singleton?.setNoviceRoleSceneT();
    }

    protected override void OnCreate() => instance = this;
}
