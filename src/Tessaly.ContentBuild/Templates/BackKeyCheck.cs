using Tessaly.Client.City;

namespace Tessaly.ContentBuild;

/// <summary>
/// Fails a layer of the back key that marks more than one button as its way back, as the key could press only one of them,
/// and a panel that joins the key's history with nothing for the key to do.
/// </summary>
sealed class BackKeyCheck : ITemplateCheck
{
    public void Check(SceneObject template, Action<SceneObject, string> report)
    {
        foreach (var layer in template.Subtree(includeInactive: true).Where(BackLayer.IsLayer))
        {
            var marked = BackLayer.MarkedIn(layer, includeInactive: true);
            foreach (var extra in marked.Skip(1))
            {
                report(extra.Object, $"{layer.Name} already has {marked[0].Object.Name} for the back key to press; a panel with a "
                    + "way back of its own is a layer of its own (with=\"MainKeyDown\").");
            }

            if (marked.Count == 0 && layer.Get<MainKeyDown>() is { keyDownListVO.Count: 0 })
                report(layer, "The panel joins the back key's history, but has no button marked back=\"true\" and no key to act on.");
        }
    }
}
