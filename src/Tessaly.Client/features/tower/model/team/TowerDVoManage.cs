namespace Tessaly.Client.Features.Tower;

/// <summary>The team for a layer of the despair tower. A second one for the current team's layer stays empty.</summary>
public sealed class TowerDVoManage : TowerTeam<TowerDPetVO, TowerDRideVO>
{
    /// <summary>A record with this mount id leaves the choice to the mounts' own flags.</summary>
    const int UsualMount = -1;

    public TowerDVoManage(User_copyactivity_despair record)
    {
        userDespair = record;
        if (instance?.userDespair.id == record.id)
            return;

        instance = this;
        var own = OwnHeroes.Select(hero => new TowerDPetVO(hero, record.SavedPlaceOf(hero)));
        Muster(
            own.Concat(Mercenaries(record.formationMercenary)),
            mount => new(mount, record.rid == UsualMount ? mount.equipdesp : mount.rid == record.rid));
    }

    public static TowerDVoManage? instance { get; private set; }

    public User_copyactivity_despair userDespair { get; }

    /// <summary>A team made from a layer's saved formation, in place of the current one.</summary>
    public static TowerDVoManage Rebuild(User_copyactivity_despair record)
    {
        instance?.remove();
        return new(record);
    }

    public List<TowerDPetVO> GetPetAllMy() => listPet.FindAll(hero => !hero.isSoldiers);

    public List<TowerDPetVO> GetPetAllSoldiers() => listPet.FindAll(hero => hero.isSoldiers);

    /// <summary>Finds a candidate by its <see cref="TowerDPetVO.Key"/>.</summary>
    public TowerDPetVO? GetPetBuyID(string id) => listPet.Find(hero => hero.Key == id);

    public void setPetFormatUpDown(TowerDPetVO hero) => setPetFormatUpDownCH(hero);

    public void setPetFormatUpDownCH(TowerDPetVO hero)
    {
        if (towerFormat.ContainsValue(hero))
            hero.isLead = false;

        Toggle(hero, slot => slot <= BasicSlots);
    }

    public void setPetLead(TowerDPetVO lead)
    {
        foreach (var hero in towerFormat.Values)
            hero.isLead = false;

        lead.isLead = true;
    }

    /// <summary>The formation as the server takes it: last position first, though it comes back the other way round.</summary>
    public string FormationText()
    {
        var team = GetListPetPositionVO();
        return string.Join(',', Enumerable.Range(1, BasicSlots).Reverse()
            .Select(position => team.FindLast(hero => hero.positionDespair == position)?.FormationEntry ?? "0"));
    }

    public override void remove()
    {
        base.remove();
        instance = null;
    }

    static IEnumerable<TowerDPetVO> Mercenaries(FormationDespairVo saved)
    {
        var hired = DataPort.guild.GetMercenaryBuyPos(saved.uid);
        return DataPort.guild.GetMercenaryAll(false).Select(row => new TowerDPetVO(row, row == hired ? saved : null));
    }
}
