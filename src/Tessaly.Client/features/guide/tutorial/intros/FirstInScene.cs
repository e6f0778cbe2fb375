namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character flies off from the first town.</summary>
public sealed class FirstInScene : IntroScene
{
    public void ChangeScene()
    {
        NPCCreater.Hide();
        Play();
    }
}
