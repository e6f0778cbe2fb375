/*
 * Looks after the ladder's reserve places, which take heroes once the main slots are full.
 * InitCheckPosAdd builds them from a setting and leaves the list empty for other kinds, so code
 * that walks the reserves need not ask for the kind. Changes stay in the list until GetFormationJs
 * saves them as positions 11 and up.
 */
namespace Tessaly.Client.Battle;

public sealed partial class Formation
{
    /// <summary>The position of the ladder's first reserve; the second follows it.</summary>
    const int addPos1 = 11;
    const int NotOpenText = 46002, ReservesFullText = 46003;

    /// <summary>The figures step down to make room for the reserves.</summary>
    const float LadderModelY = -26;

    [Wired] FormationPosAdd formationPosAdd;

    List<FormationAddPosOBJ> listFormationAddPosOBJ => formationPosAdd.dataList;

    public void OnClickFormationPosAdd(FormationAddPosOBJ entry)
    {
        Sounds.Play("Click2");
        if (TeachStepManage.IsTeach() || entry.userPet is null)
            return;

        if (IsChoosingMount)
        {
            OnClickBack();
            return;
        }

        entry.userPet = null;
        // Closes the gap when the first of two reserves is taken out: from heroes 7 and 8,
        // removing 7 moves 8 to the first place.
        if (listFormationAddPosOBJ is [{ userPet: null } first, var second])
            (first.userPet, second.userPet) = (second.userPet, null);

        formationPosAdd.Reload();
        ShowCandidates();
    }

    void InitCheckPosAdd()
    {
        formationPosAdd.dataList = [];
        if (Kind == FormationType.LADDER)
        {
            // With "20-25,35-40" a player of level 22 sees only the first place, and it is still
            // locked.
            formationPosAdd.dataList = [.. Reserves().Where(place => DataPort.user.data.lv >= place.showLv)];
            foreach (var model in heroModels.Concat(heroModelsTW))
                model.modelContainer.Box.Y = LadderModelY;
        }

        formationPosAdd.Object.SetActive(listFormationAddPosOBJ.Count > 0);
        formationPosAdd.Reload();
    }

    /// <summary>The setting holds a show level and an open level for each place: "20-25,35-40".</summary>
    IEnumerable<FormationAddPosOBJ> Reserves() => DataPort.BaseInit.ladderPosAdd.ToArray()
        .Select(pair => pair.ToInts('-'))
        .Select((levels, i) => new FormationAddPosOBJ(levels[0], levels[1]) { userPet = userPetFormationType(addPos1 + i) });

    void PlaceInReserve(User_pet hero, int index)
    {
        // Finds the first place that is locked or empty, so null here means that none can take a
        // hero.
        switch (listFormationAddPosOBJ.Find(place => !place.IsOpen || place.userPet is null))
        {
            case null:
                DataPort.tip.ViewSysText(ReservesFullText, Func.Obj2StringNumber(listFormationAddPosOBJ.Count));
                break;
            case { IsOpen: false } locked:
                DataPort.tip.ViewSys(Func.Bare(locked.openLv) + Language.Get(NotOpenText));
                break;
            case var free:
                free.userPet = hero;
                TakeFromGrid(hero, index);
                formationPosAdd.Reload();
                break;
        }
    }
}
