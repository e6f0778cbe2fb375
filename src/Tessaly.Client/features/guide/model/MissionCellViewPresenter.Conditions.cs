/*
 * Names the condition numbers as constants, so code can compare a row's c_id with a name, as
 * MissionListController does with Mission_AddUpSign. The numbers fall into three ranges: 1 to 33
 * and 101 to 113 for missions, 1000 to 1005 for titles. They have to match the table data, so a
 * number cannot change here alone.
 */
namespace Tessaly.Client.Guide;

// What a mission or a title asks for: the values of the column c_id. The server counts the progress.
public sealed partial class MissionCellViewPresenter
{
    public const int Mission_Copy = 1;
    public const int Mission_LeadLv = 2;
    public const int Mission_HeroQuality = 3;
    public const int Mission_EquipQuality = 4;
    public const int Mission_HeroGrow = 5;
    public const int Mission_PKRank = 6;
    public const int Mission_Friend = 7;
    /// <summary>
    /// In MissionListController, a side mission with this condition and an unmet goal opens the
    /// sign panel instead of following its jump text.
    /// </summary>
    public const int Mission_AddUpSign = 8;
    public const int Mission_AddUpSkill = 9;
    public const int Mission_AddUpEquip = 10;
    public const int Mission_AddUpPk = 11;
    public const int Mission_AddUpRaids = 12;
    public const int Mission_AddUpCopy = 13;
    /// <summary>
    /// The numbers skip from 13 to 18 here and from 25 to 33 below; the values between have no
    /// name.
    /// </summary>
    public const int Mission_Talk = 18;
    public const int Mission_ChangeName = 19;
    public const int Mission__EquipSkill = 20;
    public const int Mission_LearnSkill = 21;
    public const int Mission_EquipRune = 22;
    public const int Mission_StarBox = 23;
    public const int Mission_CompositeHero = 24;
    public const int Mission_God = 25;
    public const int Mission_HatchEgg = 33;

    public const int Mission_TenCopy = 101;
    public const int Mission_Elite = 102;
    public const int Mission_UpSkillLv = 103;
    public const int Mission_UpEquipLv = 104;
    /// <summary>
    /// A separate condition from Mission_PKRank (6) and Mission_AddUpPk (11).
    /// </summary>
    public const int Mission_PK = 105;
    public const int Mission_Crop = 106;
    public const int Mission_Wish = 107;
    public const int Mission_Roke = 108;
    public const int Mission_PumpEquip = 109;
    public const int Mission_DotGold = 110;
    public const int Mission_AddAction = 111;
    public const int Mission_MonthCard = 112;
    public const int Mission_TopCard = 113;

    public const int Title_FightRank = 1000;
    public const int Title_LadderRank = 1001;
    public const int Title_Vip = 1002;
    public const int Title_EquipLvUp = 1003;
    public const int Title_EquipRank = 1004;
    public const int Title_Pet = 1005;
}
