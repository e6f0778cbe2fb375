using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>Somebody in a town: where they are heading and how they look; its fields are the move record that clients read.</summary>
sealed partial record Walker(int Uid, int Room, Vector3 Target, int Model, PlayerName Name, int Lv)
{
    public const int Wolf = 1001;
    const int RoleModels = 9, LooksARole = 3;

    public string Ride { get; init; } = "";
    public string Dress { get; init; } = "";
    public int Title { get; init; }
    public int Vip { get; init; }

    /// <summary>
    /// Whether the walker comes back into the room after a departure that was held back, which the walker's game has gone by
    /// already: it has forgotten everybody there and is told again who is.
    /// </summary>
    public bool IsBack { get; init; }

    /// <summary>The main role whose look the walker wears: the codes 1 to 3 are the first role's looks, 4 to 6 the second's.</summary>
    public int RolePid => User.MainRoles[Math.Clamp((Model - 1) / LooksARole, 0, User.MainRoles.Count - 1)];

    /// <summary>Reads a player's move, or answers none if it is not one.</summary>
    public static Walker? Read(int uid, User user, string move)
    {
        if (move.Split('|') is not [var room, var x, var y, var z, var ride, var dress, var model])
        {
            return null;
        }

        var target = new Vector3(Number(x), Number(y), Number(z));
        var look = Number(model) is >= 1 and <= RoleModels and var code ? (int)code : 1;
        var walker = new Walker(uid, (int)Number(room), target, look, user.Name, user.Lv);
        return float.IsFinite(target.Length())
            ? walker with { Ride = Look(ride), Dress = Look(dress), Title = user.Tid, Vip = user.Vip }
            : null;
    }

    /// <summary>The walker as a game in the language sees it: a stroller's name is a word, and is put into the language.</summary>
    public Walker SeenIn(Tongue language) => this with { Name = CharacterNames.Shown(Name, Uid < Player.FirstUid, language) };

    /// <summary>The fields of the move record that clients read.</summary>
    public object[] Fields =>
    [
        Uid, Room, CompactText.Number(Target.X, "0.#"), CompactText.Number(Target.Y, "0.#"), CompactText.Number(Target.Z, "0.#"),
        Ride, Dress, Model, Name, Title, Lv, Vip,
    ];

    /// <summary>
    /// A mount or a costume as the game names its looks: names and ids of letters and digits, one for each part, separated by commas. Anything
    /// else, such as a path, is passed on as no look at all, which others see as the default one.
    /// </summary>
    static string Look(string look) => LookName().IsMatch(look) ? look : "";

    static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;

    [GeneratedRegex(@"^[A-Za-z0-9_\-]{0,32}(,[A-Za-z0-9_\-]{0,32}){0,7}\z", RegexOptions.CultureInvariant)]
    private static partial Regex LookName();
}
