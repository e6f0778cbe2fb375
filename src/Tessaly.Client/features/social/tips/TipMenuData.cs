namespace Tessaly.Client.Features.Social;

/// <summary>What the menu of things to do with another player needs: who, and where it opens.</summary>
public sealed class TipMenuData
{
    /// <summary>The other player's id.</summary>
    public string uid { get; set; } = "";

    /// <summary>The power that the info tip shows; -1 takes the server's.</summary>
    public int userInfoFight { get; set; } = -1;

    /// <summary>The menu opens beside this.</summary>
    public SceneObject? positionTranform { get; set; }

    /// <summary>True: the menu's left edge sits at the anchor; false: its right edge does.</summary>
    public bool isLeftPivot { get; set; } = true;

    /// <summary>Runs before a private chat or a flower, when the player chooses one.</summary>
    public Action? clickEnterCb { get; set; }

    /// <summary>Runs once the flower screen opened from the menu has closed.</summary>
    public Action? sendFlowerCb { get; set; }

    /// <summary>Runs once the private chat opened from the menu has closed.</summary>
    public Action? privateChatCb { get; set; }

    /// <summary>The container of the menu; none for the tip canvas.</summary>
    public SceneObject? parent { get; set; }
}
