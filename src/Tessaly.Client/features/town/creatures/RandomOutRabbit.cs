namespace Tessaly.Client.Town;

/// <summary>A warren: from time to time a few of its children, the rabbits, look out.</summary>
public sealed class RandomOutRabbit : Behaviour
{
    [Wired] int maxRabbitNumber;
    [Wired] float minAppearTime;
    [Wired] float maxAppearTime;

    /// <summary>The children's indexes that the current draw has left, and those that it has taken.</summary>
    readonly List<int> sourceList = [], desList = [];

    float appearTime, curTime;

    /// <summary>Shows between one and the most rabbits at once, each at most once.</summary>
    public void Appear()
    {
        if (maxRabbitNumber < 1)
            return;

        MakeNumInList(RRange(1, maxRabbitNumber + 1), sourceList, desList);
        foreach (var index in desList)
            Object.Children[index].SetActive(true);

        ReleaseInList(sourceList, desList);
    }

    /// <summary>Moves so many indexes, drawn at random, from one list to the other; fewer when the first runs out.</summary>
    public static void MakeNumInList(int num, List<int> source, List<int> dest)
    {
        for (var drawn = 0; drawn < num && source.Count > 0; drawn++)
        {
            var at = RRange(0, source.Count);
            dest.Add(source[at]);
            source.RemoveAt(at);
        }
    }

    /// <summary>Puts the drawn indexes back, for the next draw.</summary>
    public static void ReleaseInList(List<int> source, List<int> dest)
    {
        source.AddRange(dest);
        dest.Clear();
    }

    /// <summary>The numbers of a list, each followed by a blank: "0 3 5 ".</summary>
    public static string ListString(List<int> list) => string.Concat(list.Select(number => $"{number} "));

    public static int RRange(int min, int max) => Dice.Range(min, max);

    public static float RRange(float min, float max) => Dice.Range(min, max);

    protected override void OnFirstFrame()
    {
        sourceList.AddRange(Enumerable.Range(0, Object.Children.Count));
        WaitAgain();
    }

    protected override void OnFrame()
    {
        curTime += Time.Delta;
        if (curTime < appearTime)
            return;

        WaitAgain();
        Appear();
    }

    void WaitAgain() => (curTime, appearTime) = (0, RRange(minAppearTime, maxAppearTime));
}
