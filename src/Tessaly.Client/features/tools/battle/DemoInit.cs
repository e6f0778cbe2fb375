namespace Tessaly.Client.Tools;

[Pending]
public sealed class DemoInit : Behaviour
{
    public static List<string> uiSkillsDemo { get; set; } = [];

    public void SetData() { }
    public void Init() { }
}
