namespace Tessaly.Client.Features.Guild;

/// <summary>The hub of the guild.</summary>
[Pending]
public sealed class GuildMain : Behaviour
{
    public static GuildMain? instance { get => field.Alive(); set; }

    public void OnClickClose() { }

    public static void OpenUI(string uiName, SceneObject? parent, object? data, bool isAdd) { }
}
