namespace Tessaly.Client.Guide;

/// <summary>One line of a talk, written "[h]#{npc}Hello, {user}!#[a]": a face, the speaker and words, and an expression.</summary>
/// <param name="Name">Who speaks on the player's side; empty for a townsperson.</param>
/// <param name="Face">The ending of the portrait's name, such as "_h"; empty for the everyday face.</param>
/// <param name="Expression">The letter of the sign that pops up over the speaker, if any.</param>
public sealed record TalkLine(bool IsNpc, string Name, string Text, string Face, string Expression)
{
    const string NpcTag = "{npc}";
    const int TagLength = 3;

    // The player, then the leads of the three careers.
    static readonly string[] SpeakerTags = ["{me}", "{me1}", "{me2}", "{me3}"];
    static readonly string[] Placeholders = ["{user}", "{user1}", "{user2}", "{user3}"];

    /// <summary>Lines without a speaker are dropped.</summary>
    /// <param name="names">Those of the player and of the leads of the three careers.</param>
    public static List<TalkLine> ParseAll(IEnumerable<string> lines, string[] names) =>
        [.. lines.Select(line => Parse(line, names)).OfType<TalkLine>()];

    static TalkLine? Parse(string line, string[] names)
    {
        var (faceTag, spoken, tail) = line.Split('#', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [] => ("", "", ""),
            [var only] => ("", only, ""),
            [var first, var second] => SpeakerOf(first) is null ? (first, second, "") : ("", first, second),
            [var first, var second, var third, ..] => (first, second, third),
        };
        if (SpeakerOf(spoken) is not { } speaker)
            return null;

        var text = spoken[speaker.Length..] + tail[Math.Min(TagLength, tail.Length)..];
        foreach (var (placeholder, name) in Placeholders.Zip(names))
            text = text.Replace(placeholder, name);

        var isNpc = speaker == NpcTag;
        var face = faceTag == "" ? "" : "_" + LetterOf(faceTag);
        return new(isNpc, isNpc ? "" : names[Array.IndexOf(SpeakerTags, speaker)], text, face, LetterOf(tail));
    }

    static string? SpeakerOf(string text) =>
        SpeakerTags.Append(NpcTag).FirstOrDefault(tag => text.StartsWith(tag, StringComparison.Ordinal));

    static string LetterOf(string tag) => tag.Length < 2 ? "" : tag[1..2];
}
