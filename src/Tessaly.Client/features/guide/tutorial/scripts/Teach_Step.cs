namespace Tessaly.Client.Guide;

/// <summary>The script of one step of the forced tutorial: what the overlay shows until the server raises the step.</summary>
public abstract class Teach_Step
{
    protected Teach_Step() => addData();

    /// <summary>The whole way from the town, and in some scripts a shorter one for a player who is already on it.</summary>
    protected List<List<SLGTutorialStep>> ListStep { get; } = [];

    /// <param name="mainAgain">0 for a fresh overlay; otherwise the length of the list that it has just finished.</param>
    public List<SLGTutorialStep> getData(int mainAgain) => mainAgain == 0 ? ListStep[0] : ListStep[^1];

    protected abstract void addData();

    /// <summary>Adds the whole way, and the shorter one that begins at <paramref name="entry"/>.</summary>
    protected void AddWithShortcut(List<SLGTutorialStep> steps, Index entry) => ListStep.AddRange([steps, steps[entry..]]);
}
