namespace Tessaly.Client.Core.Toolbox;

/// <summary>Small timing helpers that their owners drive.</summary>
public static partial class Tools
{
    /// <summary>Repeats an action at a period of scaled time; its owner advances it every frame.</summary>
    public sealed class UpdateTimer(float second = 0, Action? action = null)
    {
        float time = second;
        Action? action = action;
        [Endless] float curTime;

        public void Init(float second, Action? action) => (time, this.action) = (second, action);

        public void SetTime(float second) => (time, curTime) = (second, 0);

        public void Update()
        {
            curTime += Time.Delta;
            if (time > curTime)
                return;

            curTime = 0;
            action?.Invoke();
        }
    }
}
