namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>The word for a player or a guild that holds no place in a ranking.</summary>
    const int UnrankedText = 43;

    /// <summary>A place in a ranking as the player reads it: the servers send 0 (or less) for one that is not held.</summary>
    public static string PlaceOf(int place) => place > 0 ? Obj2StringNumber(place) : Language.Get(UnrankedText);

    /// <inheritdoc cref="PlaceOf(int)"/>
    public static string PlaceOf(string? place) => PlaceOf(int.TryParse(place, out var held) ? held : 0);
}
