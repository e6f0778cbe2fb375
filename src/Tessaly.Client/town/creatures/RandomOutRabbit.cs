namespace Tessaly.Client.Town;

/// <summary>A warren: from time to time a few of its children, the rabbits, look out.</summary>
public sealed class RandomOutRabbit : Behaviour
{
    [Wired] int maxRabbitNumber;
    [Wired] float minAppearTime;
    [Wired] float maxAppearTime;

    float appearTime, curTime;

    public void Appear()
    {
        if (maxRabbitNumber < 1)
            return;

        var desList = MakeNumInList(Dice.Range(1, maxRabbitNumber + 1), [.. Object.Children]);
        foreach (var rabbit in desList)
            rabbit.SetActive(true);
    }

    protected override void OnFirstFrame() => WaitAgain();

    protected override void OnFrame()
    {
        curTime += Time.Delta;
        if (curTime < appearTime)
            return;

        WaitAgain();
        Appear();
    }

    /// <summary>Draws so many without repetition, or all if there are fewer.</summary>
    static IEnumerable<SceneObject> MakeNumInList(int num, SceneObject[] sourceList)
    {
        Dice.Shuffle<SceneObject>(sourceList);
        return sourceList.Take(num);
    }

    void WaitAgain() => (curTime, appearTime) = (0, Dice.Range(minAppearTime, maxAppearTime));
}
