namespace Tessaly.Client.Guide;

/// <summary>A guide that goes from a hero's card onto one of the hero's rune slots, and from there to where the rune drops.</summary>
public abstract class RuneGuide : HeroCardGuide
{
    /// <summary>The marks of a rune slot: its rune is in the bag and can be worn, or it can be won.</summary>
    protected const int Wearable = 0, Obtainable = 1;

    // The item source's rows of stages: the row, its list and the list's lines.
    const string SourceRow = "Stages(Clone)", SourceList = SourceRow + "/Lines", SourceLines = SourceList + "/Content";
    const string Holder = "fingerCont";

    /// <summary>The rune slots of the hero's page, in their order.</summary>
    protected static List<RunePropertyCell> RuneSlots() => Scenes.Find("UpContent")?.Subtree()
        .Select(slot => slot.Get<RunePropertyCell>())
        .OfType<RunePropertyCell>()
        .ToList() ?? [];

    /// <summary>The stage lines of the rune's item source, those that are shown.</summary>
    protected static IEnumerable<GetWayCellToCopyBtn> SourceLinesShown() => Scenes.Find(SourceLines)?.Children
        .Where(child => child.IsActive)
        .Select(child => child.Get<GetWayCellToCopyBtn>())
        .OfType<GetWayCellToCopyBtn>() ?? [];

    /// <summary>
    /// Points at a stage line, or at a part of it. The finger hangs on a holder that leaves the line for the row, where it
    /// stays put while the list stands still and its lines are reused.
    /// </summary>
    protected static void PointAtLine(GetWayCellToCopyBtn line, SceneObject on, Action<SceneObject?> found)
    {
        if (line.Object.Parent?.Parent is not { } list)
            return;

        if (list.Get<TableView>() is { } table)
            table.Enabled = false;
        var holder = new SceneObject(Holder);
        holder.Add<Box>();
        holder.SetParent(on);
        found(holder);
        holder.SetParent(list.Parent, keepWorldPose: true);
    }

    protected static void LetSourcesScroll()
    {
        if (Scenes.Find(SourceList)?.Get<TableView>() is { } list)
            list.Enabled = true;
    }
}
