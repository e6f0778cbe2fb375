namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character flies off from the first town.</summary>
public sealed class FirstInScene : IntroScene
{
    public static FirstInScene? instance { get => field.Alive(); private set; }

    public void ChangeScene()
    {
        NPCCreater.Hide();
        Play();
    }

    protected override void OnCreate() => instance = this;
}
