namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The model name of the costume on each part of a figure; empty for a part without one.</summary>
public sealed class PartMap
{
    public const int Head = 1, Body = 2, Back = 3, Weapon = 4;

    readonly string[] models = ["", "", "", ""];

    public static IReadOnlyList<int> Parts { get; } = [Head, Body, Back, Weapon];

    /// <summary>A number that is no part stays empty.</summary>
    public string this[int part]
    {
        get => models.ElementAtOrDefault(part - Head) ?? "";
        set
        {
            if (part is >= Head and <= Weapon)
                models[part - Head] = value;
        }
    }

    /// <summary>Of two costumes for one part, the later wins.</summary>
    public static PartMap Of(IEnumerable<Base_dress?> costumes)
    {
        var map = new PartMap();
        foreach (var costume in costumes.OfType<Base_dress>())
            map[costume.part] = costume.urlSwf;
        return map;
    }

    public static PartMap WornBy(User_pet hero) => Of(hero.UserDresses.Select(costume => costume.BaseDress));

    /// <summary>
    /// Reads model names in the order of the parts, as in ",Harvest,,Starlight", as somebody else's game sent them: a name
    /// that no costume of the game has for its part leaves the part in the figure's own look, so that nothing is loaded for it.
    /// </summary>
    public static PartMap Parse(string text)
    {
        var map = new PartMap();
        foreach (var (part, model) in Parts.Zip(text.Split(',', Parts.Count + 1)))
            map[part] = DataPort.dress.HasCostume(part, model) ? model : "";
        return map;
    }
}
