namespace Tessaly.Client.Tools;

/// <summary>What the test fight's set-up screen has chosen, kept for the fight that it opens.</summary>
public sealed class TextData : Behaviour
{
    public const int HeroSlots = 4;
    public const int EnemySlots = 5;
    const int FirstSlots = 2;

    /// <summary>The battlefield to fight on.</summary>
    [Wired] public string nameSecen { get; set; } = "Scene_Fight_1";

    public static TextData? obj { get; private set; }

    /// <summary>Three skill names, joined by ",".</summary>
    public static string SkillName { get; set; } = "Skill1,Skill2,Skill3";

    public static int RideNum { get; set; } = 4051;
    public static DemoInitVo?[] role { get; set; } = new DemoInitVo?[FirstSlots];
    public static DemoInitVo?[] enemy { get; set; } = new DemoInitVo?[FirstSlots];

    /// <summary>The waves as a fight's document; empty makes them of <see cref="enemy"/>.</summary>
    public static string enemyData { get; set; } = "";

    /// <summary>The choices of an earlier set-up, kept for its fight, go when a new set-up opens.</summary>
    protected override void OnFirstFrame()
    {
        if (obj.Alive() is { } earlier && earlier != this)
            earlier.Object.Destroy();
        obj = this;
    }

    protected override void OnRemoved()
    {
        if (obj == this)
            obj = null;
    }
}
