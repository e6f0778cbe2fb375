/*
 * Holds values only, without logic; the text members stay null until assigned, so readers must
 * allow for null, while the numbers start at 0.
 */
namespace Tessaly.Client.Data;

/// <summary>The server's record of a released version.</summary>
public sealed class Game_version
{
    public int id { get; set; }
    public string? version { get; set; }
    public string? resources { get; set; }
    public string? un { get; set; }
    public string? up { get; set; }
    public string? showPlayer { get; set; }
    public int sound { get; set; }
    public string? notice { get; set; }
    public string? tanmu { get; set; }
}
