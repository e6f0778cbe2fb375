namespace Tessaly.Client.Core;

/// <summary>
/// The names of stored settings. Passwords, the account history and session keys belong in the protected store.
/// </summary>
public enum GamePrefs
{
    KeepAccount, KeepPassword, GameAccount, GamePassword, NewPet, Notes, GameRunningSpeed, WheelSkin, NoticeShow,
    NoticeShowNew, NoticeTodayTime, Goddess, AutoTiped, FightAuto, AccountHistory, RoleEff, OpenId, SessionKey,
}
