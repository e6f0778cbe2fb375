namespace Tessaly.Client.Features.Tower;

/// <summary>What the mount cells of both towers say of a mount: its name, level, skill and stats.</summary>
public static class MountTexts
{
    const int LevelText = 27033, MountSkillSlot = 5;

    public static void Show(User_ride mount, Text name, Text level, Text skill, Text stats)
    {
        var row = mount.BaseRide;
        name.Value = row.name;
        level.Value = Language.Get(LevelText) + Func.Obj2StringNumber(mount.lv) + "/" + Func.Obj2StringNumber(row.lvMax);
        skill.Value = new User_skill(1, DataPort.user.data.roleId, row.skillId, MountSkillSlot).Info.Replace("\\n", "\n");
        stats.Value = string.Join("  ", Property.FromJson(row.propertyUp).ToStringArray(":"));
    }
}
