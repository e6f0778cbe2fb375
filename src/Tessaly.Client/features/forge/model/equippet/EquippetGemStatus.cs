namespace Tessaly.Client.Features.Forge;

/// <summary>The states of a gem hole in pet equipment. A value above these is the id of the gem in it.</summary>
public static class EquippetGemStatus
{
    /// <summary>The hole has not been given its kind yet.</summary>
    public const int HOLE_RANDOM = -2;

    public const int LOCK = -1;
    public const int OPEN = 0;
}
