namespace Tessaly.Client.Data;

/// <summary>Watches the team's fight power: shows each rise, and tells the server at most every two minutes.</summary>
public sealed class UpDatePower : Behaviour
{
    const float SettleSeconds = 0.2f;
    const float SendCheckPeriod = 10;
    const int SecondsBetweenSends = 120;

    static int shownPower;

    readonly PetPort heroes = DataPort.pet;
    Routine? takeOver;
    long toJavaTime;

    public static UpDatePower? instance { get => field.Alive(); private set; }

    /// <summary>The power that the player was last shown. Setting it also sets the user's <c>fight</c>.</summary>
    public static int powerOld
    {
        get => shownPower;
        set => DataPort.user.data.fight = shownPower = value;
    }

    /// <summary>A change waits to be sent.</summary>
    public static bool isUpdataFight { get; private set; }

    public static void AddCompAction(SceneObject parent) => instance ??= parent.Add<UpDatePower>();

    protected override void OnFirstFrame()
    {
        var power = User_pet.UserFightPower;

        // A rise that belongs to a new level still owed, as one whose notice the way to town took away, comes up after it.
        if (shownPower != 0 && shownPower < power && (Tip_TeamLvUp.IsOwedForTown
            || OwedNotices.Has(OwedNoticeKind.LevelUp) || OwedNotices.Has(OwedNoticeKind.FunctionsOpened)))
        {
            DataPort.tip.ViewPowerUp(shownPower);
        }

        // A run that starts with a level still to be seen, as one left standing when the game last ended, knows the power from
        // before it as the server last heard it: the level's rise is counted from there, after its notice.
        var heard = DataPort.user.data.fight;
        if (shownPower == 0 && !Tip_TeamLvUp.IsLevelSeen && heard > 0 && heard < power)
            DataPort.tip.ViewPowerUp(heard);

        shownPower = power;
        isUpdataFight = heard != power;
        heroes.onUpdateUserFightPower += CheckPower;
        CheckPower();
        CallRepeating(0, SendCheckPeriod, SendIfDue);
    }

    protected override void OnRemoved() => heroes.onUpdateUserFightPower -= CheckPower;

    void CheckPower()
    {
        if (!DataPort.user.IsLoaded || !Object.IsActive || User_pet.UserFightPower == DataPort.user.data.fight)
            return;

        // Changes that come close together are shown as one.
        takeOver?.Stop();
        takeOver = this.Delay(SettleSeconds, TakeOver);
    }

    static void TakeOver()
    {
        var power = User_pet.UserFightPower;
        isUpdataFight = true;
        if (shownPower != power)
            shownPower = DataPort.user.data.fight;
        if (shownPower == 0 || power < shownPower)
            shownPower = power;
        // A rise while the functions' tip is up is owed, and comes after it.
        if (shownPower < power && !NpcTalkV2.isOpenIng)
            DataPort.tip.ViewPowerUp();

        DataPort.user.data.fight = power;
    }

    void SendIfDue()
    {
        var now = Singleton.Instance.curServerTime;
        if (!isUpdataFight || now - toJavaTime < SecondsBetweenSends)
            return;

        toJavaTime = now;
        isUpdataFight = false;
        SocketController.api(
            "Fight.UpdateFight", new() { ["fight"] = User_pet.UserFightPower, ["lf"] = $"{User_pet.UserLadderPower}" });
    }
}
