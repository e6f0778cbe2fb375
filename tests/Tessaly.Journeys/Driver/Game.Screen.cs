using System.Text.RegularExpressions;
using Tessaly.Client.Features.Guild.GuildFightUI;
using Xunit.Sdk;
using Guild = Tessaly.Sandbox.Guild;
using NewZoneRankings = Tessaly.Sandbox.NewZoneRankings;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    internal static readonly string PictureFolder = Path.GetFullPath("../screens", Package.DefaultFolder);

    /// <summary>All texts that are shown, without markup, in drawing order.</summary>
    public List<string> Texts => [.. Shown<Text>().Select(text => Query.TextOf(text.Object)).Where(words => words != "")];

    /// <summary>The shown texts that do not fit their boxes.</summary>
    public List<string> ClippedTexts => [.. Shown<Text>().Where(text => text.Overflows).Select(text => text.Value)];

    /// <summary>
    /// What a player would find amiss in the texts under an object that a query names: letters drawn smaller than the
    /// smallest size that the game allows, texts cut short, texts whose letters run into each other's, the names of texts
    /// shown in place of the texts, letters that no font can draw, Chinese, Japanese or Korean letters or full-width signs in
    /// an English game, English words in a Chinese one (names, numbers and their signs pass, as the content build lets them
    /// pass, and so do the names that players and guilds gave themselves), levels wider than the icons that they stand on,
    /// and levels that are no mark of one line above the face (<see cref="LevelBadgeFaults"/>). Texts that a list has scrolled
    /// out of its view, that lie off the screen, or that something drawn in front hides whole (see <see cref="Unseen"/>), are
    /// not looked at; one that the edge of its list or of the screen cuts is read for its words, marks and letters only.
    /// </summary>
    public List<string> TextFaults(string query) => TextFaults(Find(query));

    /// <summary>The same for the texts under an object, letting pass the full-width signs that it is meant to show.</summary>
    public List<string> TextFaults(SceneObject within, string keptSigns = "")
    {
        const float Smallest = 20, Tolerance = 0.5f, Touching = 2;
        var shown = Shown<Text>()
            .Where(text => text.Object.IsWithin(within) && text.Color.A > Transparent && !string.IsNullOrWhiteSpace(Query.TextOf(text.Object)))
            .Select(text => (Text: text, Words: Query.TextOf(text.Object), Ink: text.InkScreenRect))
            .ToList();
        var inView = shown.Where(text => IsInView(text.Text, text.Ink)).ToList();
        // A text that its list or the screen's edge cuts is read for its words all the same, as far as any of it is seen.
        var cut = shown.Where(text => !IsInView(text.Text, text.Ink) && IsPartlyInView(text.Text, text.Ink)).ToList();
        var unseen = Unseen(inView.Concat(cut).Select(text => (text.Text, text.Ink)));
        var texts = inView.Where(text => !unseen.Contains(text.Text)).ToList();
        var read = texts.Concat(cut.Where(text => !unseen.Contains(text.Text))).ToList();
        var faults = texts.Where(text => text.Text.SmallestScreenSize < Smallest - Tolerance)
            .Select(text => $"\"{text.Words}\" is drawn at {text.Text.SmallestScreenSize:0.#} points")
            .Concat(texts.Where(text => text.Text.Overflows).Select(text => $"\"{text.Words}\" does not fit its box"))
            .Concat(read.Where(text => IsRawKey(text.Words)).Select(text => $"\"{text.Words}\" is the name of a text"))
            .Concat(read.Where(text => IsForeign(text.Words, keptSigns)).Select(text => $"\"{text.Words}\" is not English"))
            .Concat(read.Where(text => text.Text.MissingLetters != "")
                .Select(text => $"\"{text.Words}\" shows \"{text.Text.MissingLetters}\", which no font draws"))
            .ToList();
        faults.AddRange(SightFaults(within, [.. inView.Concat(cut)], unseen));
        faults.AddRange(EnglishIn(read.Select(text => text.Words)));
        faults.AddRange(MarksIn(read.Select(text => text.Words)));
        faults.AddRange(texts.Where(text => IsOutsideItsPortrait(text.Text, text.Ink))
            .Select(text => $"\"{text.Words}\" reaches past the portrait that it stands on"));
        faults.AddRange(LevelBadgeFaults(within));

        foreach (var (index, text) in texts.Index())
        {
            var inner = Rect.Between(text.Ink.Min + new Vector2(Touching), text.Ink.Max - new Vector2(Touching));
            faults.AddRange(texts.Skip(index + 1).Where(other => inner.Overlaps(other.Ink))
                .Select(other => $"\"{text.Words}\" and \"{other.Words}\" lie over each other"));
        }

        return faults;
    }

    /// <summary>Puts a copy of a template on the stage, or opens a scene, by its bare or full name.</summary>
    public Game Show(string name)
    {
        if (Package.Find<SceneObject>(name) is { } template)
            return Show(template);

        var load = Scenes.Load(name) ?? throw Failure($"There is no template or scene \"{name}\".");
        return WaitFor(() => load.IsDone).Step();
    }

    /// <summary>Puts a template that is spelled out here on the stage.</summary>
    public Game ShowMarkup(string xml) => Show(TemplateBuilder.Parse(xml));

    public bool Sees(string query) => Query.All(query).Count > 0;

    /// <summary>Whether some shown text holds these words.</summary>
    public bool SeesText(string words) => Texts.Exists(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Waits for an object to be shown, and answers it.</summary>
    public SceneObject Find(string query)
    {
        WaitFor(query);
        return Query.All(query)[0];
    }

    /// <summary>Waits for a behaviour of that type to be shown, at or under the object named if one is.</summary>
    public T Find<T>(string? query = null)
        where T : class
    {
        T? Look() => query is null
            ? Scenes.Find<T>()
            : Query.All(query).Select(match => match.GetInChildren<T>()).FirstOrDefault(found => found is not null);

        WaitFor(() => Look() is not null, what: $"a {typeof(T).Name} {query}");
        return Look() ?? throw new InvalidOperationException();
    }

    /// <summary>What an object says, itself or through the first text under it.</summary>
    public string TextOf(string query) => Query.TextOf(Find<Text>(query).Object);

    /// <summary>Saves the screen as artifacts/screens/name.png.</summary>
    public Game Picture(string name)
    {
        SavePicture(name);
        ThrowFaults();
        return this;
    }

    /// <summary>Labels that the game writes as they stand in every language: the title screen's clock, a guild's experience.</summary>
    static readonly string[] LabelsAsTheyStand = ["Game Time:", "E:"];

    /// <summary>The shown texts of a Chinese game that hold an English word, each with the first that it holds.</summary>
    public List<string> EnglishOnScreen() => EnglishIn(Texts);

    List<string> EnglishIn(IEnumerable<string> texts)
    {
        if (!Terms.Language.StartsWith("zh-", StringComparison.Ordinal))
            return [];

        var names = GivenNames().Concat(LabelsAsTheyStand);
        return [.. texts.Select(words => (Words: words, Stray: LatinWords.Stray(words, names).FirstOrDefault()))
            .Where(text => text.Stray is not null).Select(text => $"\"{text.Words}\" holds the English word \"{text.Stray}\"")];
    }

    /// <summary>
    /// The shown texts that join their pieces with the other script's marks: in Chinese a half-width mark beside Chinese or an
    /// ellipsis of one mark, in English a comma with no space after it. What the players named themselves is theirs, but not the marks that the game
    /// puts beside a name: in Chinese a name stands in as a word of Chinese, so that "李雷:你好" is a slip as "玩家:你好" is.
    /// </summary>
    List<string> MarksIn(IEnumerable<string> texts)
    {
        var chinese = Terms.Language.StartsWith("zh-", StringComparison.Ordinal);
        var names = GivenNames().Where(name => name.Length > 0).OrderByDescending(name => name.Length).ToList();
        return [.. texts.Distinct().Select(words => Fault(words, Unnamed(words))).OfType<string>()];

        string? Fault(string words, string unnamed) => chinese
            ? Marks.Slips(unnamed).FirstOrDefault() is { } slip ? $"\"{words}\" joins Chinese with the half-width \"{slip}\""
                : Marks.Halved(unnamed).FirstOrDefault() is { } halved ? $"\"{words}\" writes \"{halved}\", an ellipsis of one mark" : null
            : Marks.Crowded(unnamed).FirstOrDefault() is { } crowded ? $"\"{words}\" writes \"{crowded}\" without a space after its comma" : null;

        string Unnamed(string words) => names.Aggregate(words, (rest, name) => rest.Replace(name, chinese ? NameInChinese : " ", StringComparison.Ordinal));
    }

    /// <summary>What stands in for a player's name when the marks beside it are judged in a Chinese text.</summary>
    const string NameInChinese = "名";

    /// <summary>The names that the players of the servers and their guilds gave themselves, which every language shows as written.</summary>
    internal List<string> GivenNames() => Server.Run(world =>
        NewZoneRankings.Residents(world).Select(player => player.User.Name)
            .Concat(world.Shared.All<Guild>().SelectMany(guild => guild.Members.Select(uid => world.Player(uid))
                .Where(member => member.HasRole).Select(member => member.User.Name).Append(guild.Name)))
            .Concat(surroundings.Account is { } account && world.Player(account.Uid) is { HasRole: true } own ? [own.User.Name] : [])
            .Select(name => name.Text).ToList());

    // A term's own name, a reference to one that was never looked up, or a blank that was never filled in.
    static bool IsRawKey(string words) =>
        RawKey().IsMatch(words) || (words.Any(char.IsLetter) && Terms.Find(words.Trim()) is { } text && text != words.Trim());

    // The game writes a full-width colon after some labels in every language, as it always has; only that sign passes.
    static bool IsForeign(string words, string keptSigns) => Terms.Language == Terms.English
        && EastAsian().IsMatch(string.Concat(words.Where(letter => !keptSigns.Contains(letter))));

    [GeneratedRegex(@"(?<![\w.])@[A-Za-z0-9][\w/]*|\{\d+\}")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"[\u3000-\u303F\uFF00-\uFFEF]|[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsHangulSyllables}\p{IsHangulJamo}]")]
    private static partial Regex EastAsian();

    // A hero's or an item's level stands on its icon, within the icon's frame: a wider one runs into the next icon's in a row.
    // The level sits on a plate of its own inside the icon, which starts at the icon's left edge.
    static bool IsOutsideItsPortrait(Text text, Rect ink)
    {
        const float Frame = 4;
        var portrait = text.Object.GetInParents<CommonCell>()?.Object ?? text.Object.GetInParents<GuildFightPetCell>()?.Object;
        if (text.Object.Name != "Level" || portrait is null)
            return false;

        var frame = portrait.Require<Box>().ScreenRect;
        return ink.Left < frame.Left || ink.Right > frame.Right - Frame;
    }

    static bool IsInView(Text text, Rect ink)
    {
        var view = text.Object.GetInParents<Mask>()?.Box.ScreenRect ?? Screen.Area;
        return ink.Left >= view.Left - 1 && ink.Right <= view.Right + 1 && ink.Bottom >= view.Bottom - 1 && ink.Top <= view.Top + 1;
    }

    static bool IsPartlyInView(Text text, Rect ink) => ink.Overlaps(text.Object.GetInParents<Mask>()?.Box.ScreenRect ?? Screen.Area);

    static IEnumerable<T> Shown<T>()
        where T : Behaviour => Scenes.FindAll<T>().Where(behaviour => behaviour.IsLive && Query.IsShown(behaviour.Object));

    static string SavePicture(string name)
    {
        var file = new FileInfo(Path.Combine(PictureFolder, name + ".png"));
        file.Directory?.Create();
        Screen.Capture().Save(file.FullName);
        return file.FullName;
    }

    Game Show(SceneObject template)
    {
        Stage.Show(template);
        return Step();
    }

    XunitException Failure(string message)
    {
        if (!isRunning)
            return new XunitException(message);

        var controls = Shown<Control>().Select(control => control.Object.Path.Replace("(Clone)", "")).Distinct();
        var errors = log.Where(entry => entry is { Level: not LogLevel.Info, Exception: null }).TakeLast(8);
        return new XunitException($"""
            {message}
            Picture: {SavePicture($"failed/{JourneyName}")}
            Scene "{Scenes.Active.Name}", after {Time.UnscaledNow:0.0} s.
            Texts: {string.Join(" | ", Texts)}
            Controls: {string.Join(", ", controls)}
            Last commands: {string.Join(", ", Server.CarriedOut.TakeLast(8))}
            Last warnings and errors: {string.Join(" | ", errors.Select(entry => entry.Message))}
            """);
    }
}
