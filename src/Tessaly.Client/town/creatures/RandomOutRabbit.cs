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

        SceneObject[] sourceList = [.. Object.Children];
        Dice.Shuffle<SceneObject>(sourceList);
        var desList = sourceList.Take(Dice.Range(1, maxRabbitNumber + 1));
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

    void WaitAgain() => (curTime, appearTime) = (0, Dice.Range(minAppearTime, maxAppearTime));
}
