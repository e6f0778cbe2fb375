namespace Tessaly.Client.Features.Social;

/// <summary>Ids that arrive as text, in chat fields and on the social screens.</summary>
static class SocialIds
{
    /// <summary>The number a text holds, or 0 for one that holds none.</summary>
    public static int ToInt(this string text) => int.TryParse(text, out var number) ? number : 0;
}
