namespace Tessaly.Client.Features.Tower;

/// <summary>The team being put together for a tower: who could go, who does, and on which mount.</summary>
public abstract class TowerTeam<THero, TMount> where THero : HeroCandidate where TMount : MountCandidate
{
    protected const int BasicSlots = 3;

    const int TeamIsFullText = 27042;

    readonly PetPort heroPort = DataPort.pet;
    readonly RidePort mountPort = DataPort.ride;
    readonly Dictionary<int, THero> listPetFormat = [];

    public event Action<THero>? onPetValueChanged;
    public event Action<TMount>? onRideValueChanged;

    public List<THero> listPet { get; } = [];
    public List<TMount> listRide { get; } = [];

    /// <summary>The team, by the slot that each hero was put into. The screens renumber the heroes' own positions.</summary>
    public Dictionary<int, THero> towerFormat => listPetFormat;

    protected static IEnumerable<User_pet> OwnHeroes => DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0);

    public List<THero> GetListPetPositionVO() => [.. listPetFormat.Values.Where(hero => hero.Position != 0)];

    public List<TMount> GetRideAll() => listRide;

    public TMount? GetRideFormat() => listRide.Find(mount => mount.IsChosen);

    public TMount? GetRideBaseID(int id) => listRide.Find(mount => mount.pvo.BaseRide.id == id);

    /// <summary>Chooses a mount in place of any other, or drops the chosen one.</summary>
    public void setRideFormatUpDown(TMount mount)
    {
        listRide.ForEach(other => other.IsChosen = other == mount && !other.IsChosen);
        onRideValueChanged?.Invoke(mount);
    }

    public void ChangePet(User_pet hero) => Renew(listPet.Find(entry => entry.pvo.id == hero.id), hero, onPetValueChanged);

    public void ChangeRide(User_ride mount) => Renew(listRide.Find(entry => entry.pvo.id == mount.id), mount, onRideValueChanged);

    /// <summary>Empties the team and stops following the player's heroes and mounts.</summary>
    public virtual void remove()
    {
        listPet.Clear();
        listRide.Clear();
        listPetFormat.Clear();
        (onPetValueChanged, onRideValueChanged) = (null, null);
        heroPort.onValueChanged -= ChangePet;
        mountPort.onValueChanged -= ChangeRide;
    }

    protected void Muster(IEnumerable<THero> heroes, Func<User_ride, TMount> toCandidate)
    {
        listRide.AddRange(mountPort.GetUserRides(false).Select(toCandidate));
        listPet.AddRange(heroes);
        foreach (var hero in listPet.Where(hero => hero.Position != 0))
            listPetFormat[hero.Position] = hero;

        heroPort.onValueChanged += ChangePet;
        mountPort.onValueChanged += ChangeRide;
    }

    /// <summary>Takes a hero out of the team, or puts one into the first free slot, if that is open.</summary>
    protected void Toggle(THero hero, Func<int, bool> isSlotOpen)
    {
        if (listPetFormat.FirstOrDefault(slot => slot.Value == hero) is { Value: not null } taken)
        {
            listPetFormat.Remove(taken.Key);
            hero.Position = 0;
        }
        else
        {
            var free = Enumerable.Range(1, listPetFormat.Count + 1).First(slot => !listPetFormat.ContainsKey(slot));
            if (!isSlotOpen(free))
            {
                DataPort.tip.ViewSysText(TeamIsFullText, Func.Obj2StringNumber(free - 1));
                return;
            }

            listPetFormat[hero.Position = free] = hero;
        }

        onPetValueChanged?.Invoke(hero);
    }

    static void Renew<TEntry, TRecord>(TEntry? entry, TRecord record, Action<TEntry>? changed)
        where TEntry : TeamCandidate<TRecord>
    {
        if (entry is null)
            return;

        entry.setData(record);
        changed?.Invoke(entry);
    }
}
