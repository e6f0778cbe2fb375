namespace Tessaly.Client.Features.Guild;

/// <summary>The hub of the guild.</summary>
[Pending]
public sealed class GuildMain : Behaviour
{
    public static GuildMain? instance { get => field.Alive(); set; }

    public void OnClickClose() { }

    /// <summary>Closes the guild's own views that lie over the hub.</summary>
    public void onCloseOther() { }

    public static void OpenUI(string uiName, SceneObject? parent, object? data, bool isAdd) { }
}
