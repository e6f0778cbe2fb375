namespace Tessaly.Client.Town;

/// <summary>An extra animation that goes with an NPC's special action.</summary>
public sealed class NpcAnimation : Behaviour
{
    [Wired] SceneObject? parentObj;
    [Wired] Animator animation;
    [Wired] string playName = "";

    public void startAction()
    {
        parentObj?.SetActive(true);
        animation.Play(playName, 0);
    }

    [Handler] public void playComplete() => parentObj?.SetActive(false);
}
