namespace Tessaly.Client.Tools;

/// <summary>Placed in a battle by a developer, turns parts of skills off. Without one, everything is on.</summary>
public sealed class FightTesting : BaseISingleton<FightTesting>
{
    /// <summary>Makes all switches follow <see cref="useAll"/>.</summary>
    [Wired] bool isAll = true;

    [Wired] bool useAll;
    [Wired] bool useSkillName;
    [Wired] bool useFixedMirror;
    [Wired] bool useFixedMirrorExit;
    [Wired] bool useStatePropertyEvent;
    [Wired] bool usePullIn;
    [Wired] bool useCreateEffect;

    public static bool UseSkillName => Current?.useSkillName ?? true;
    public static bool UseFixedMirror => Current?.useFixedMirror ?? true;
    public static bool UseFixedMirrorExit => Current?.useFixedMirrorExit ?? true;
    public static bool UseStatePropertyEvent => Current?.useStatePropertyEvent ?? true;
    public static bool UsePullIn => Current?.usePullIn ?? true;
    public static bool UseCreateEffect => Current?.useCreateEffect ?? true;

    protected override void OnFrame()
    {
        if (isAll)
            useSkillName = useFixedMirror = useFixedMirrorExit = useStatePropertyEvent = usePullIn = useCreateEffect = useAll;
    }
}
