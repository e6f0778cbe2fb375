/*
 * Darkens the stage with one sprite that a single holder controls. View fades it and View2 sets
 * its alpha at once; both first ask Accept, which keeps the holder in owner. Showing claims the
 * scene and hiding releases it.
 */
namespace Tessaly.Client.Battle;

/// <summary>Darkens the backdrop, for one owner at a time.</summary>
public sealed class BlackScene : Behaviour
{
    [Wired] SpriteRenderer blackSprite;
    [Wired] float tweenTime = 0.25f;

    object? owner;

    /// <summary>Fades the darkness in or out.</summary>
    public void View(object owner, bool show)
    {
        if (!Accept(owner, show))
            return;

        Tween.Stop(blackSprite.Object);
        // The active flag is set after the fade, since switching the object off first would hide
        // the fade-out.
        Tween.Fade(blackSprite, show ? 1 : 0, tweenTime).Unscaled().Then(() => blackSprite.Object.SetActive(show));
    }

    /// <summary>Sets the darkness at once.</summary>
    public void View2(object owner, bool show, float alpha)
    {
        if (!Accept(owner, show))
            return;

        Tween.Stop(blackSprite.Object);
        blackSprite.Color = blackSprite.Color.WithAlpha(alpha);
        blackSprite.Object.Layer = GameLayers.Eff;
    }

    protected override void OnCreate()
    {
        blackSprite.Color = blackSprite.Color.WithAlpha(0);
        blackSprite.Object.SetActive(false);
    }

    bool Accept(object asker, bool show)
    {
        // While A holds the scene, B is refused for show and hide alike; with no holder, B's show
        // is let in.
        if (owner != asker && !(show && owner is null))
            return false;

        owner = show ? asker : null;
        if (show)
            blackSprite.Object.SetActive(true);
        return true;
    }
}
