using Tessaly.Engine.Animation;

namespace Tessaly.ContentBuild;

/// <summary>Fails a template whose clips key or call something that it does not have.</summary>
sealed class AnimationCheck : ITemplateCheck
{
    public void Check(SceneObject template, Action<SceneObject, string> report)
    {
        foreach (var subject in template.Subtree(includeInactive: true))
        {
            foreach (var problem in AnimationAudit.Problems(subject))
                report(subject, problem);
        }
    }
}
