/*
 * Carries a number's text, place and kind; hurt starts as a copy of text and can be changed later,
 * while text keeps the first wording.
 */
namespace Tessaly.Client.Battle;

/// <summary>A request for a floating number.</summary>
[Pending]
public sealed record HurtNumberVo(
    string text, float x, float y, float z, string roleType, GameInfo.HurtType type, bool boomRecover, float height)
{
    public string hurt { get; set; } = text;
    public int index { get; set; }
    public GameInfo.HurtType hitType => type;
}
