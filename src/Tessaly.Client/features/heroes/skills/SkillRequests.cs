namespace Tessaly.Client.Heroes;

/// <summary>The requests that the skill pages of heroes and of the main role share. A page that is gone hears no reply.</summary>
static class SkillRequests
{
    /// <summary>The slots that the tutorial keeps shut, so that the new skill can only go into the last.</summary>
    const int SlotsShutInTutorial = 2;

    public static void Learn(this Behaviour page, User_skill skill, Action done) =>
        page.Ask("Skill.UnlockRoleSkill", new() { ["sort"] = skill.BSkill.sort }, done);

    public static void Raise(this Behaviour page, User_skill skill, Action done) =>
        page.Ask("Skill.UpdateSkillLv", new() { ["pid"] = skill.pid, ["skillid"] = skill.skillid }, done);

    /// <summary>Asks that some slots hold a skill, or none.</summary>
    public static JsonValue Placing(params IEnumerable<(FollowObjTarget? Slot, User_skill? Skill)> changes)
    {
        JsonValue request = [];
        foreach (var (slot, skill) in changes)
        {
            if (slot is not null)
                request[$"{slot.index}"] = skill is null ? new() { ["remove"] = 1 } : new() { ["skillid"] = skill.skillid };
        }

        return request;
    }

    public static JsonValue Emptying(FollowObjTarget[] slots) =>
        Placing(slots.Where(slot => slot.curRes is not null).Select(slot => ((FollowObjTarget?)slot, (User_skill?)null)));

    public static void Empty(FollowObjTarget slot)
    {
        var icon = slot.curRes;
        icon?.SetTarget(null, breakTargetRes: true);
        icon?.Object.Destroy();
    }

    public static void ShutForTutorial(FollowObjTarget[] slots)
    {
        foreach (var slot in slots.Take(SlotsShutInTutorial))
            slot.Enabled = !TeachStepManage.IsTeach();
    }

    public static void Ask(this Behaviour page, string command, JsonValue parameters, Action done) =>
        SocketController.api(command, parameters, _ =>
        {
            if (page.IsAlive())
                done();
        });
}
