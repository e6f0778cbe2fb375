namespace Tessaly.Client.Battle;

/// <summary>How many heroes a formation holds, by the edition and the player's level.</summary>
public static class FormationSlots
{
    public const int Few = 3, Many = 5;

    public static bool HasMany => VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;

    public static int Open => (HasMany, DataPort.user.data.lv) switch
    {
        (true, var lv) when lv >= DataPort.pet.FormationPosOpenLv(Few + 1) =>
            lv >= DataPort.pet.FormationPosOpenLv(Many) ? Many : Few + 1,
        _ => Few,
    };
}
