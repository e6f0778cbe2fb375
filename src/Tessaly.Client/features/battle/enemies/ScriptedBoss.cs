namespace Tessaly.Client.Battle;

/// <summary>What the bosses that run their own script of steps share: their dice, their taunt and the end of their entrance.</summary>
public static class ScriptedBoss
{
    /// <summary>The taunt that a boss may play after a skill of its current step has struck.</summary>
    public const string DEFY = "Defy";
    public const float DEFY_RATIO = 0.5f;

    /// <summary>A fresh draw in [0, 100] for each comparison of a chain of chances.</summary>
    public static float Roll() => FightDice.Range(0f, 100f);

    /// <summary>Walks a chain of chances, each against a fresh draw, so that later links get what the earlier ones left.</summary>
    public static Action Choose((float Below, Action Step)[] chain, Action otherwise)
    {
        foreach (var (below, step) in chain)
        {
            if (Roll() < below)
                return step;
        }

        return otherwise;
    }

    /// <summary>Whether the hit that just landed earns a taunt: one of the boss's skills, of the step that it is playing.</summary>
    public static bool EarnsTaunt(RoleBase boss, Hit hit, string currentStep)
    {
        if (!int.TryParse(hit.id, out var id)
            || boss.Data.skills.Values.FirstOrDefault(skill => skill.id == id) is not { } skill)
        {
            return false;
        }

        var state = skill.state;
        return GameInfo.IsSkill(state) && FightDice.Value < DEFY_RATIO && currentStep == state;
    }

    /// <summary>Shows a boss whose entrance has played: its own bar stays off, as the boss bar stands for it.</summary>
    public static void Reveal(RoleBase boss, SceneObject? figure)
    {
        figure?.LocalScale = Vector3.One;
        boss.bloodTrack.Alive()?.SetEnabled2(false);
        boss.SetHideAndAppear(true, true);

        // Off the unscaled clock again, on which the entrance put the whole boss.
        AnimatorUnScaledTime.Add(boss.Object);
        AnimatorUnScaledTime.Remove(boss.Object);
        boss.Data.isZoomAppear = true;
        boss.isZoomBoss = true;
    }

    /// <summary>Hides a boss until its entrance object has played.</summary>
    public static void Conceal(SceneObject? figure) => figure?.LocalScale = new Vector3(HiddenScale);

    const float HiddenScale = 0.01f;
}
