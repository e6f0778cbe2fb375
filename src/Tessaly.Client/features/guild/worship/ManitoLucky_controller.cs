/*
 * Plays its first wired sound when it appears; Manito_controller opens it shortly after a worship
 * that made the player first.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The view of the round's first worship.</summary>
public sealed class ManitoLucky_controller : Behaviour
{
    [Wired] AudioClip[] music = [];

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState("ManitoLucky", ViewState.Hide, additional: true, queued: true);

    protected override void OnFirstFrame() => SoundManager.I.PlayKeySound2D(music.FirstOrDefault());
}
