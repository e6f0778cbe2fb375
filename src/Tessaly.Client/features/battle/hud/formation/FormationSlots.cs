namespace Tessaly.Client.Battle;

/// <summary>How many heroes a formation holds, by the edition and the player's level.</summary>
public static class FormationSlots
{
    public const int Few = 3, Many = 5;

    public static bool HasMany => VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;

    public static int Open => !HasMany || Level < openLv4 ? Few : Level < openLv5 ? Few + 1 : Many;

    static int Level => DataPort.user.data.lv;
    static int openLv4 => DataPort.pet.FormationPosOpenLv(4);
    static int openLv5 => DataPort.pet.FormationPosOpenLv(5);
}
