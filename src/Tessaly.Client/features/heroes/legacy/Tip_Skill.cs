namespace Tessaly.Client.Heroes;

/// <summary>The older skill window, which shows a description without filling in its figures.</summary>
public sealed class Tip_Skill : Behaviour
{
    [Wired] Text title;
    [Wired] Text info;

    public void display(Base_skill skill) => (title.Value, info.Value) = (skill.name, skill.info);
}
