namespace Tessaly.Client.Features.Stages;

/// <summary>A material that the player is sweeping for, read from an award text such as "i_1001:10" or "f_101:2".</summary>
public sealed record SoughtMaterial(string Kind, int Id, string Need)
{
    const string RuneKind = "f", ItemKind = "i";

    /// <summary>None for an empty text, or one without a kind, an id and a count.</summary>
    public static SoughtMaterial? Read(string? text)
    {
        if (string.IsNullOrEmpty(text)
            || text.Replace(" ", "").Split(':', StringSplitOptions.RemoveEmptyEntries) is not [var head, var need, ..]
            || head.Split('_', StringSplitOptions.RemoveEmptyEntries) is not [var kind, var id, ..]
            || !int.TryParse(id, out var number))
            return null;

        return new(kind, number, need);
    }

    /// <summary>Its name, what the player holds and what is needed; none for another kind or an unknown one.</summary>
    public string? Describe() => Kind switch
    {
        RuneKind when DataPort.rune.getUserRune(Id) is { } held => $"{held.BaseRune?.name} {held.num}/{Need}",
        RuneKind when Db.Get<Base_rune>(Id) is { } row => $"{row.name} 0/{Need}",
        ItemKind when DataPort.item.GetUserBag(Id) is { } held => $"{held.BaseItem?.name} {held.num}/{Need}",
        ItemKind when Db.Get<Base_item>(Id) is { } row => $"{row.name} 0/{Need}",
        _ => null,
    };
}
