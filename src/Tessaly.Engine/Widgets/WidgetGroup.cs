namespace Tessaly.Engine.Widgets;

/// <summary>Fades everything on and under its object, and says whether that takes the pointer. Groups multiply.</summary>
public sealed class WidgetGroup : Behaviour
{
    /// <summary>Opacity has no bearing on hits: a group at 0 still blocks.</summary>
    [Wired] public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    [Wired] public bool BlocksPointer { get; set; } = true;

    /// <summary>When off, the group's controls still block but do not answer.</summary>
    [Wired] public bool Interactable { get; set; } = true;

    internal static float AlphaOf(SceneObject? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllowsHits(SceneObject? node) =>
        node is null || (On(node) is not { BlocksPointer: false } && AllowsHits(node.Parent));

    internal static bool AllowsUse(SceneObject? node) =>
        node is null || (On(node) is not { Interactable: false } && AllowsUse(node.Parent));

    // Asked of every object above each canvas in every frame: a plain pass with an exact type test, not a look-up by kind.
    static WidgetGroup? On(SceneObject node)
    {
        var behaviours = node.BehaviourList;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is WidgetGroup group)
                return group.Enabled ? group : null;
        }

        return null;
    }
}
