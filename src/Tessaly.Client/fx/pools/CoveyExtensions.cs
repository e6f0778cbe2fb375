namespace Tessaly.Client.Fx;

/// <summary>Gives a template a pool in a group, unless it has one.</summary>
public static class CoveyExtensions
{
    /// <param name="preloadAmount">Below 0 is the usual amount.</param>
    public static TemplatePool? CreateMyTemplatePool(this CoveyPool group, SceneObject? template, int preloadAmount) =>
        template is null ? null : group.CreateMyTemplatePool(preloadAmount < 0 ? new(template) : new(template, preloadAmount));

    /// <summary>The settings in force, which are the earlier ones if there were any.</summary>
    public static TemplatePool CreateMyTemplatePool(this CoveyPool group, TemplatePool settings)
    {
        if (group.Find(settings.Template) is not { } known)
            return group.Add(settings);

        Log.Info($"{settings.Template.Name} Pool has been created");
        return known;
    }
}
