namespace Tessaly.Client.Features.Plans;

// The lucky wheel's place in the frame.
public sealed partial class ActivityYYSpecialPanelController
{
    partial void GiveLuckyGame(SceneObject panel, Base_plan plan)
    {
        var wheel = panel.Require<LuckyGameController>();
        panel_luckyGame = wheel;
        wheel.SetData(plan);
    }
}
