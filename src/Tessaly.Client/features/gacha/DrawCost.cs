namespace Tessaly.Client.Features.Gacha;

/// <summary>What a draw costs: an amount beside its icon (none keeps the button's own, spar), or nothing while it is free.</summary>
public readonly record struct DrawCost(string Amount, Sprite? Icon = null, bool IsFree = false)
{
    public static DrawCost Free { get; } = new("", IsFree: true);

    public static DrawCost InSpar(int spar, Sprite? icon = null) => new(Func.Obj2StringNumber(spar), icon);

    /// <summary>Tickets while enough are held, spar otherwise; <paramref name="icons"/> are [0] the ticket, [1] spar.</summary>
    public static DrawCost InTicketsOrSpar(bool withTickets, string tickets, int spar, Sprite[] icons) =>
        withTickets ? new(tickets, icons[0]) : InSpar(spar, icons[1]);

    /// <summary>What the draw that <paramref name="again"/> makes once more costs now, when the screen that made it says.</summary>
    public static DrawCost? Of(Action? again) => again?.Target is IPricedDraws screen ? screen.CostOf(again) : null;

    public void ShowOn(Text label, Image icon)
    {
        label.Value = Amount;
        if (Icon is { } sprite)
            icon.Sprite = sprite;
    }
}

/// <summary>A screen whose draws are made again from their results, and that says what each costs once more.</summary>
public interface IPricedDraws
{
    /// <summary>The cost of the draw that <paramref name="again"/> makes, one of this screen's; none for any other.</summary>
    DrawCost? CostOf(Action again);
}

/// <summary>A draw's result that offers the same draw again.</summary>
public interface IDrawnAgain
{
    /// <summary>What that draw costs now; none where it is not known.</summary>
    DrawCost? AgainCost { get; }
}
