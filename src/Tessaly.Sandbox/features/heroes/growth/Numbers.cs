namespace Tessaly.Sandbox;

/// <summary>Reads the lists of numbers that requests send as "1,2,3".</summary>
static class Numbers
{
    public static int[] Parse(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => int.TryParse(part, out var number) ? number : throw new Refusal("That is no list of numbers.")),
    ];
}
