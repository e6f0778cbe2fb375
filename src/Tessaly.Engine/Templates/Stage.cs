/*
 * Puts an active copy of a template on show, after making a camera if neither the stage nor the
 * template has one, and finding or making a canvas if the template's box has none above it.
 */
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Widgets;

namespace Tessaly.Engine.Templates;

/// <summary>Shows a template outside the game, with the canvas or camera that it needs.</summary>
public static class Stage
{
    const string CanvasName = "Stage";

    public static SceneObject Show(SceneObject template)
    {
        if (Camera.All.Count == 0 && template.GetInChildren<Camera>() is null)
        {
            var eye = new SceneObject("StageCamera") { Tag = Camera.MainTag, Position = new Vector3(0, 1, -10) };
            eye.Add(new Camera { Size = 4.8f, Background = Color.FromRgb(0x55617f) });
        }

        var needsCanvas = template.GetInChildren<Box>(includeInactive: true) is { } box
            && box.Object.GetInParents<Canvas>() is null;
        var copy =
            template.Copy(needsCanvas ? Scenes.Find(CanvasName) ?? new SceneObject(CanvasName).Add<Canvas>().Object : null);
        // The template may be inactive itself, and its copy would then stay hidden.
        copy.SetActive(true);
        return copy;
    }
}
