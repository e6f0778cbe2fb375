namespace Tessaly.Client.Core;

/// <summary>Repeats an action at a period of scaled time; its owner advances it every frame.</summary>
public sealed class UpdateTimer(float second = 0, Action? action = null)
{
    float period = second;
    Action? action = action;
    float curTime;

    public void Init(float second, Action? action) => (period, this.action) = (second, action);

    public void SetTime(float second) => (period, curTime) = (second, 0);

    public void Update()
    {
        curTime += Time.Delta;
        if (curTime < period)
            return;

        curTime = 0;
        action?.Invoke();
    }
}
