namespace Tessaly.Client.Guide;

/// <summary>One step of the forced tutorial. The constants are the events that screens report to move it on.</summary>
[Pending]
public sealed class SLGTutorialStep
{
    public const int NoCode = -1;
    public const int Curr_MiddleBtn = 0, Curr_GetMission = 1, Curr_SelectChapter = 2, Curr_SelectPass = 3, Curr_GoFight = 4;
    public const int Curr_NpcTalk = 5, Curr_MinssionGoOn = 6, Curr_MainCardBtn = 7, Curr_CardHeroBtn = 8, Curr_CardBack = 9;
    public const int Curr_CardClose = 10, Curr_MainHeroBtn = 11, Curr_PutOn = 12, Curr_CloseHeroBtn = 13;
    public const int Curr_OneKeyEquip = 14, Curr_EquipUp = 15, Curr_EquipBtn = 16;

    public string name { get; set; } = "";

    /// <summary>The events that may show this step; any, if there are none.</summary>
    public List<int> currBefor { get; set; } = [];

    public bool hasFollowVect3 { get; private set; }
    public Vector3 followTagPos { get; private set; }
    public Vector2 touchSize { get; set; }
    public bool touchPierced { get; set; }
    public bool mask { get; set; }
    public bool end { get; set; }

    public void setFollow(Vector3 target) => (followTagPos, hasFollowVect3) = (target, true);
}
