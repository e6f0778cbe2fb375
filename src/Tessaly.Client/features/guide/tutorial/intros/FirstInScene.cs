namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character flies off from the first town.</summary>
public sealed class FirstInScene : IntroScene
{
    static readonly LiveRef<FirstInScene> liveInstance = new();
    public static FirstInScene? instance { get => liveInstance.Value; private set => liveInstance.Value = value; }

    public void ChangeScene()
    {
        NPCCreater.Hide();
        Play();
    }

    protected override void OnCreate() => instance = this;
}
