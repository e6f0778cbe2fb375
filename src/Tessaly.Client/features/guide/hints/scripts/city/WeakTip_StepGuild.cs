namespace Tessaly.Client.Guide;

/// <summary>Leads from the town to the guilds and tells what they are for.</summary>
public sealed class WeakTip_StepGuild : WeakTip_Step
{
    public WeakTip_StepGuild() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.CityButton("主界面公会图标", "Guild_Click", "MainGuild"),
        GuideSteps.Note("公会提示", 49017, new(0, -180), delay: 0.1f, until: "f"),
    ]);
}
