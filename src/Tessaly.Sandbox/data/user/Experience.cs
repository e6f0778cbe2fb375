namespace Tessaly.Sandbox;

/// <summary>One level of the player: the experience that leads to it, the stamina that it brings and its stamina cap.</summary>
[Table("base_exp")]
public sealed record UserLevel(int Lv, int Exp, int AddAction, int MaxAction);

/// <summary>The player has risen to this level; raised for each level gained.</summary>
public sealed record LevelReached(int Level);

/// <summary>The "exp" award, and the levels that it brings.</summary>
public sealed class Experience : AwardKind
{
    const int ItemId = 4;

    protected override int Order => -100;

    public override bool Covers(Award award) => award is { Word: "exp" } or { Word: "i", Id: ItemId };

    public override void Grant(Award award)
    {
        User.Exp = checked(User.Exp + (int)award.Count);
        while (NextLevel() is { } next && User.Exp >= next.Exp)
        {
            User.Exp -= next.Exp;
            User.Lv = next.Lv;
            User.Action += next.AddAction;
            Player.Raise(new LevelReached(next.Lv));
        }

        if (NextLevel() is null)
        {
            User.Exp = 0;
        }
    }

    UserLevel? NextLevel() =>
        User.Lv < BaseInit.Values.MaxUserLv ? Tables.Find<UserLevel>(level => level.Lv == User.Lv + 1) : null;
}
