namespace Tessaly.Client.City;

/// <summary>Shows on the main mission's button whether the mission waits to be taken, is under way or is done.</summary>
public sealed class MainMiddleBtn : Behaviour
{
    /// <summary>The state that has the first effect; the next two follow it.</summary>
    const int NotAccepted = 2;

    [Wired] SceneObject[] particles = [];

    public void updataUI() => setImg(MissionListController.MainMissionStatus() - NotAccepted);

    public void setImg(int index)
    {
        foreach (var (i, effect) in particles.Index())
            effect.SetActive(i == index);
    }

    protected override void OnCreate()
    {
        DataPort.user.onValueChanged += OnChange;
        DataPort.mission.onValueChanged += OnChange;
    }

    protected override void OnActivated() => updataUI();

    protected override void OnRemoved()
    {
        DataPort.user.onValueChanged -= OnChange;
        DataPort.mission.onValueChanged -= OnChange;
    }

    void OnChange(object? record) => updataUI();
}
