using System.Text.RegularExpressions;

namespace Tessaly.Client.Features.Social;

/// <summary>
/// What the "name" of a world or guild message tells of its sender. Its parts are the label, the time, the player's id, the
/// hero, the VIP level and, in the world channel, the plain name.
/// </summary>
public readonly partial record struct ChatSender(string Label, string Time, string Uid, string Hero, int Vip)
{
    const int UsualHeroPlace = 3;

    /// <summary>Never fails: parts that are missing are empty.</summary>
    public static ChatSender Parse(string name)
    {
        var parts = name.ToArray();

        // Counted from the hero, for a comma in the player's name shifts everything after the label.
        var hero = Math.Max(UsualHeroPlace, Array.FindIndex(parts, HeroCode().IsMatch));
        string At(int place) => parts.ElementAtOrDefault(place) ?? "";

        return new ChatSender(
            string.Join(',', parts.Take(hero - 2)), At(hero - 2), At(hero - 1), At(hero),
            int.TryParse(At(hero + 1), out var vip) ? vip : 0);
    }

    [GeneratedRegex(@"^p_\d+(_\d+)?:0$")]
    private static partial Regex HeroCode();
}
