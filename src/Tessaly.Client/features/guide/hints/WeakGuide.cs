namespace Tessaly.Client.Guide;

/// <summary>Reports the taps on its button to the gentle guide.</summary>
public sealed class WeakGuide : Behaviour
{
    /// <summary>Reported in place of the button's own object.</summary>
    [Wired] SceneObject? sendObj;

    Button? btn;

    public static event Action<object?, string>? PressEvent;

    [Wired] public string sendMsg { get; set; } = "";

    /// <summary>For a button that says itself what has happened.</summary>
    [Handler]
    public void OnClick(string type) => PressEvent?.Invoke(Object, type);

    protected override void OnFirstFrame()
    {
        btn = Object.Get<Button>();
        btn?.Click.Add(Report);
    }

    protected override void OnRemoved() => btn?.Click.Remove(Report);

    void Report() => PressEvent?.Invoke(sendObj.Alive() ?? Object, sendMsg);
}
