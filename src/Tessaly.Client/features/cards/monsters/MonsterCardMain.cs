namespace Tessaly.Client.Features.Cards;

/// <summary>The codex of monster cards, a chapter a page.</summary>
[Pending]
public sealed class MonsterCardMain : Behaviour
{
    public static MonsterCardMain? instance { get => field.Alive(); set; }

    public void ChangePage(int chapter) { }

    /// <summary>Steps aside while the summoning hall is open, and comes back after.</summary>
    public void setVisible(bool isVisible) { }
}
