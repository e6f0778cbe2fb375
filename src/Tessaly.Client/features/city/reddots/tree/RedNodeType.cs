namespace Tessaly.Client.City;

/// <summary>The ids of the features that can have a dot in the tree.</summary>
public enum RedNodeType
{
    Mail = 1, Social = 2, Chat = 4, NewAct = 5, NewAct_Sign = 6, NewAct_Rank = 7, NewAct_Bank = 8, Plan = 9, Guild = 11,
    Guid_Info = 12, Guild_Info_Sign = 13, Guild_Info_Box = 14, Guild_Act = 15, Guild_Act_Enemy = 17, Strength = 40,
    Strength_Ladder = 41, Guild_Info_Duty = 44,
}
