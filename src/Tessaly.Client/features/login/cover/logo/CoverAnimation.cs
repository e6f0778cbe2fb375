/*
 * Turns the events of the logo's clips into the start of the music, the scenery's animators and
 * the cover's next steps, and raises isConnectWorld as the sign that the world connection may
 * begin.
 */
namespace Tessaly.Client.Login;

/// <summary>Takes the events of the channel logo's clips. Each clip must call both LogoPlayComplete and ConnectWorld.</summary>
public sealed class CoverAnimation : Behaviour
{
    [Wired] Animator[] sceneAnimators = [];
    [Wired] Cover cover;
    [Wired] AudioClip audioClip;

    public static bool isConnectWorld { get; private set; }

    [Handler]
    public void LogoPlayComplete()
    {
        SoundManager.I.PlayKeyList(audioClip, "PlaylistController");
        foreach (var animator in sceneAnimators)
            animator.Enabled = true;

        cover.LogoPlayComplete();
    }

    [Handler] public void PlaySceneAnim() => cover.PlaySceneAnim(true);

    [Handler] public void RPGEnd() => cover.RPGEnd();

    [Handler] public void ConnectWorld() => isConnectWorld = true;

    /// <summary>
    /// The flag is static and outlives the scene, so it is lowered for the new clip to raise.
    /// </summary>
    protected override void OnFirstFrame() => isConnectWorld = false;
}
