namespace Tessaly.Client.Tools;

/// <summary>The skill picker of the test fight's set-up: three picks in turn make the fight's three skills.</summary>
public sealed class StepSkill : Behaviour
{
    const int Picks = 3;

    static readonly string[] JieData = ["Skill1", "Skill2", "Skill3", "Skill4", "Skill5", "Skill6", "Skill7", "Skill8", "Skill9", "Skill10", "Aoyi"];

    readonly string[] picked = ["", "", ""];

    [Wired] DropDown sd;
    [Wired] Text text;

    /// <summary>The slot that the next pick fills.</summary>
    public int index { get; private set; }

    protected override void OnFirstFrame()
    {
        sd.Options = [.. sd.Options, .. JieData];
        text.Value = TextData.SkillName;
    }

    [Handler]
    public void SetData(int i)
    {
        picked[index] = index < Picks - 1 ? sd.Options[i] + "," : sd.Options[i];
        index = (index + 1) % Picks;
        text.Value = TextData.SkillName = string.Concat(picked);
    }
}
