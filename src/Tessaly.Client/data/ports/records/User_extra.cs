/*
 * Settable values without logic: id and chooseFive are text and null until assigned, while the
 * numbers start at 0, so an unset number looks the same as a stored 0.
 */
namespace Tessaly.Client.Data;

/// <summary>The player's extra settings, as the server keeps them.</summary>
public sealed class User_extra
{
    public string? id { get; set; }
    public int rp { get; set; }
    public string? chooseFive { get; set; }
    public int sound { get; set; }
    public int scene { get; set; }
    public int scenes { get; set; }
    public int action_buy { get; set; }
    public int active { get; set; }
    public int giftLv { get; set; }
    public int inviteSucNum { get; set; }
    public int cardChangeNum { get; set; }
    public long cardChangeTime { get; set; }
    public int istakeriding { get; set; }
}
