namespace Tessaly.Client.Battle;

/// <summary>The game's object layers, and which of them meet in a fight.</summary>
public static class GameLayers
{
    public const int Ground = 8, Role = 9, Eff = 10, Enemy = 11;
    public const int UIFront = 12, UIBack = 13;

    /// <summary>The colliders that strike, and those that can be struck.</summary>
    public const int Hit = 14, Hurt = 15;

    public const int TopFX = 16, EffBack = 17, EffectBack = 18;

    /// <summary>What a tutorial highlights, for a camera of its own.</summary>
    public const int FightTeach = 19;

    /// <summary>What the battle camera is not to draw.</summary>
    public const int Teach = 20;

    static readonly Dictionary<int, string> Names = new()
    {
        [Ground] = ConstUtility.LayerGround,
        [Role] = nameof(Role),
        [Eff] = nameof(Eff),
        [Enemy] = nameof(Enemy),
        [UIFront] = "UI_FRONT",
        [UIBack] = "UI_BACK",
        [Hit] = ConstUtility.LayerHit,
        [Hurt] = ConstUtility.LayerHurt,
        [TopFX] = ConstUtility.LayerTopFX,
        [EffBack] = "Eff_back",
        [EffectBack] = nameof(EffectBack),
        [FightTeach] = nameof(FightTeach),
        [Teach] = nameof(Teach),
    };

    public static void Define()
    {
        foreach (var (layer, name) in Names)
            Layers.Define(layer, name);
    }

    /// <summary>Units pass through each other, and a striking part notices only hurt areas and the ground.</summary>
    public static void DefineMatrix()
    {
        PhysicsWorld.SetLayersMeet(Role, Role, false);
        PhysicsWorld.SetLayersMeet(Role, Enemy, false);
        PhysicsWorld.SetLayersMeet(Enemy, Enemy, false);
        for (var layer = 0; layer < Layers.Count; layer++)
            PhysicsWorld.SetLayersMeet(Hit, layer, layer is Hurt or Ground);
    }
}
