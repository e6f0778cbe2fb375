namespace Tessaly.Client.Features.Forge;

/// <summary>What an award has to do with pet equipment.</summary>
public static class EquippetItemType
{
    public const int ITEM_NORMAL = -1;

    /// <summary>An item that is appraised into pet equipment.</summary>
    public const int ITEM_UNLOCK_EQUIPPET = 0;

    /// <summary>Any hero of its career may wear it.</summary>
    public const int EQUIPPET_NORMAL = 1;

    /// <summary>Only one hero may wear it.</summary>
    public const int EQUIPPET_SPECIAL = 2;
}
