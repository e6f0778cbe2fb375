namespace Tessaly.ContentBuild;

/// <summary>Looks over every finished template and scene for mistakes that reading it does not show.</summary>
public interface ITemplateCheck
{
    /// <param name="template">The root.</param>
    /// <param name="report">Takes the object at fault, by which the line is found, and the message.</param>
    void Check(SceneObject template, Action<SceneObject, string> report);
}
