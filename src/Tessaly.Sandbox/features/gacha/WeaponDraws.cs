namespace Tessaly.Sandbox;

/// <summary>The draw of hero weapons: one or ten, for the armoury's tickets or spar. The odds are in odds.md beside this file.</summary>
public sealed class WeaponDraws : Handler
{
    public const int Ticket = 1091;

    /// <summary>The seconds between free single draws.</summary>
    public const int FreeEvery = 24 * 3600;

    /// <summary>The chance that a draw gives a weapon rather than a material for weapons.</summary>
    const float WeaponChance = 0.35f;

    /// <summary>What a draw gives when it gives no weapon.</summary>
    static readonly string[] Materials = ["i_1092:3", "i_1093:2", "i_1092:5", "gold:8000"];

    DrawBox Box => Player.One<DrawBox>();

    [Command("Box.getPetEquip")]
    void Draw(int type)
    {
        var draws = type == 1 ? 10 : 1;
        if (draws == 1 && Box.PetEquipET <= Now)
            Box.PetEquipET = Now + FreeEvery;
        else
            Pay(draws);

        var weapons = Tables.All<HeroWeaponRow>().ToList();
        List<string> awards = [];
        for (var i = 0; i < draws; i++)
        {
            var lucky = CountDown();
            awards.Add(lucky || Dice.NextSingle() < WeaponChance
                ? $"ep_{weapons[Dice.Next(weapons.Count)].Id}:1"
                : Materials[Dice.Next(Materials.Length)]);
        }

        var text = string.Join(',', awards);
        Player.Grant(text);
        Reply["awards"] = text;
    }

    void Pay(int draws)
    {
        var tickets = $"i_{Ticket}:{draws}";
        if (Player.CanPay(tickets))
        {
            Player.Charge(tickets);
            return;
        }

        var price = Tables.Get<ItemRow>(row => row.Id == Ticket).Option("cost") ?? throw new Refusal("This ticket has no price.");
        Player.Charge(price, draws);
    }

    /// <summary>Every tenth draw is sure to be a weapon.</summary>
    bool CountDown()
    {
        var left = Box.PetEquipNum - 1;
        Box.PetEquipNum = left <= 0 ? DrawBox.LuckyDraw : left;
        return left <= 0;
    }
}
