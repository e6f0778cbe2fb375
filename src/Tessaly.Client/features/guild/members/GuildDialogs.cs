namespace Tessaly.Client.Features.Guild;

/// <summary>Makes the guild's small dialogs that open under a parent rather than by name, from the interface bundle.</summary>
static class GuildDialogs
{
    const string Bundle = "town/ui";

    /// <summary>Copies the template under the parent, loading the bundle first when it is not in memory.</summary>
    public static void Make(string template, SceneObject? parent, Action<SceneObject> made)
    {
        if (LoadManager.GetBundleAsset<SceneObject>(Bundle, template) is { } loaded)
        {
            made(Copy(loaded, parent));
            return;
        }

        AppLoad.LoadAsset(Bundle, template, () =>
        {
            if (LoadManager.GetBundleAsset<SceneObject>(Bundle, template) is { } late)
                made(Copy(late, parent));
        });
    }

    static SceneObject Copy(SceneObject template, SceneObject? parent)
    {
        var copy = template.Copy(parent);
        copy.Name = template.Name;
        copy.SetActive(true);
        return copy;
    }
}
