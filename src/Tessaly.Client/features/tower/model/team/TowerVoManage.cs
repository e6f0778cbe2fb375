namespace Tessaly.Client.Features.Tower;

/// <summary>The team that climbs the tower. Only one is current; one made beside it stays empty.</summary>
public sealed class TowerVoManage : TowerTeam<TowerPetVO, TowerRideVO>
{
    const int MostSlots = 5;
    const int MainRoleStaysText = 27041;

    public TowerVoManage()
    {
        if (instance is not null)
            return;

        instance = this;
        Muster(OwnHeroes.Select(hero => new TowerPetVO(hero)), mount => new(mount));
    }

    public static TowerVoManage? instance { get; private set; }

    /// <summary>A team made from the saved positions, in place of the current one.</summary>
    public static TowerVoManage Rebuild()
    {
        instance?.remove();
        return new();
    }

    public List<TowerPetVO> GetPetAll() => listPet;

    public TowerPetVO? GetPetBuyID(int id) => listPet.Find(hero => hero.pvo.id == id);

    public void setPetFormatUpDown(TowerPetVO hero)
    {
        if (hero.pvo.IsRole())
            DataPort.tip.ViewSysText(MainRoleStaysText);
        else
            Toggle(hero, IsSlotOpen);
    }

    public override void remove()
    {
        base.remove();
        instance = null;
    }

    static bool IsSlotOpen(int slot) => slot <= BasicSlots
        || (VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion
            && slot <= MostSlots && DataPort.user.data.lv >= DataPort.pet.FormationPosOpenLv(slot));
}

/// <summary>A hero as a candidate for the tower.</summary>
public sealed class TowerPetVO : HeroCandidate
{
    public TowerPetVO(User_pet hero) : base(hero) => Position = hero.positionTower;

    public int positionTower { get => Position; set => Position = value; }
}

/// <summary>A mount as a candidate for the tower.</summary>
public sealed class TowerRideVO(User_ride mount) : MountCandidate(mount, mount.equipTower)
{
    public bool positionTower { get => IsChosen; set => IsChosen = value; }
}
