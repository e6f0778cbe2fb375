/*
 * Finds and checks the children of markup elements, and words the errors for unknown names, with a
 * suggestion drawn from the known ones.
 */
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>What the readers of machines and rigs share.</summary>
static class MarkupChecks
{
    public static IEnumerable<Markup> ChildrenNamed(this Markup element, string name) =>
        element.Children.Where(child => child.Name == name);

    /// <summary>
    /// Throws at the first child whose name is not listed; deeper levels need calls of their own.
    /// </summary>
    public static void AllowChildren(this Markup element, params string[] names)
    {
        if (element.Children.Find(child => !names.Contains(child.Name)) is { } stray)
            throw stray.Error($"<{element.Name}> cannot hold <{stray.Name}>.{Spelling.Suggest(stray.Name, names)}");
    }

    /// <summary>
    /// Returns the error instead of throwing it, so that callers can write it after "?? throw".
    /// </summary>
    public static ContentException Lacks(this Origin origin, string what, string name, IEnumerable<string> known) =>
        origin.Error($"There is no {what} \"{name}\".{Spelling.Suggest(name, known)}");
}
