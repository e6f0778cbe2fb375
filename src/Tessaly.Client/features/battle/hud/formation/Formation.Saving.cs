/*
 * Works out how the edited team differs from the stored one and sends it. Changes picks the
 * builder for the kind, and null from it means there is nothing to save, which both the save and
 * the close button rely on. Formations held by the heroes' records send only the changed
 * positions, while contest teams send the whole line-up with its power. The view closes when the
 * reply to a save arrives.
 */
namespace Tessaly.Client.Battle;

public sealed partial class Formation
{
    const int TeamNotFullText = 173, SaveChangesText = 46007;

    /// <summary>A guild's team can only be saved full.</summary>
    bool IsShortHanded => Kind == FormationType.GUILDFIGHT && upFormation.Count < formationNum;

    string SaveCommand => Kind switch
    {
        FormationType.GUILDFIGHT => "GuildFight.setFormation",
        FormationType.KINGOFBATTLE => "FightServers.SetFormation",
        _ => "Formation.SetFormation",
    };

    JsonValue? Changes => Kind switch
    {
        FormationType.GUILDFIGHT => GetFormationJsGuild(),
        FormationType.KINGOFBATTLE => GetFormationJsKOB(),
        _ => GetFormationJs(),
    };

    /// <summary>The ids of the placed heroes, with a 0 for each empty slot.</summary>
    string LineUp => string.Join(',', Enumerable.Range(1, formationNum).Select(position => PlacedAt(position)?.pid ?? 0));

    public string curFormationTypeAPI() => Kind switch
    {
        FormationType.NORMAL => "position",
        FormationType.PIG => "positionPig",
        FormationType.MAID => "positionMaid",
        FormationType.LADDER => "positionLadder",
        _ => "",
    };

    /// <summary>The positions whose hero has changed; none when there are none.</summary>
    public JsonValue? GetFormationJs()
    {
        // Covers every slot of the layout, even those past formationNum, so a hero stored beyond
        // the end of upFormation gets a "remove" entry.
        var slots = Enumerable.Range(1, HasFiveSlots ? FormationSlots.Many : FormationSlots.Few)
            .Select(position => (Position: position, Hero: PlacedAt(position)));
        var reserves = listFormationAddPosOBJ.Select((place, i) => (Position: addPos1 + i, Hero: place.userPet));
        // If 7, 8, 9 are stored and 7, 9 are now placed, position 2 sends hero 9, position 3 sends
        // a removal and position 1 is left out.
        var changed = slots.Concat(reserves).Where(each => ChectFormationChange(each.Position, each.Hero)).ToList();
        if (changed.Count == 0)
            return null;

        var request = new JsonValue { ["keystr"] = curFormationTypeAPI() };
        foreach (var (position, hero) in changed)
            request[$"{position}"] = hero is null ? new JsonValue { ["remove"] = 1 } : new JsonValue { ["pid"] = hero.pid };

        return request;
    }

    public JsonValue? GetFormationJsGuild() => Team is { } team && LineUp != string.Join(',', team.strPet.Take(formationNum))
        ? new JsonValue { ["id"] = team.curTeam, ["pid"] = LineUp, ["ft"] = tfightPower }
        : null;

    public JsonValue? GetFormationJsKOB() => Team is { } team && LineUp != string.Join(',', team.strPet)
        ? new JsonValue { ["tid"] = team.curTeam, ["f"] = LineUp, ["fight"] = tfightPower }
        : null;

    [Handler]
    public void OnClickSave()
    {
        if (IsShortHanded)
            DataPort.tip.ViewSysText(TeamNotFullText);
        else if (Changes is { } changes)
            Save(changes);
        else
            CloseUI();
    }

    [Handler]
    public void OnClickCloseUI()
    {
        // A guild team that is not full closes without the question, because it could not be saved
        // anyway.
        if (!IsShortHanded && Changes is { } changes)
            DataPort.tip.ViewAnswer(Language.Get(SaveChangesText), () => Save(changes), CloseUI);
        else
            CloseUI();
    }

    public void CloseUI() => MainController.CloseUI(nameof(Formation));

    /// <summary>
    /// Positions count from 1 and the list from 0. A position past the last hero gives null, which
    /// stands for an empty slot.
    /// </summary>
    User_pet? PlacedAt(int position) => upFormation.ElementAtOrDefault(position - 1)?.userPet;

    /// <summary>
    /// Compares ids, so a slot that was empty and still is counts as unchanged.
    /// </summary>
    bool ChectFormationChange(int position, User_pet? hero) => hero?.pid != userPetFormationType(position)?.pid;

    void Save(JsonValue changes) => SocketController.api(SaveCommand, changes, _ => CloseUI());
}
