/*
 * Moves the wheel between artifacts and paints what depends on its position: frame scale, colours,
 * pictures and red marks. An arrow press resets the old frame, picks the new index and calls
 * Settle, which sets the target angle that OnFrame then eases towards through Turn. The index runs
 * from 0 to 4, where 4 is slot 0 reached from the other side. The red marks are worked out from
 * the port on each tab selection, and the soul effects spawn under the frame at the current index.
 */
namespace Tessaly.Client.Features.Artifacts;

// The wheel of artifacts, their pictures and the red marks of the tabs.
public sealed partial class SuperEquipController
{
    const string IconBundle = "icon/artifact";
    const float CheckedSoulShare = 50;

    /// <summary>Left walks 4, 3, 2, 1, 0 and then 3: the wheel jumps to 0 degrees first, so that it eases the short way.</summary>
    [Handler]
    public void OnClickBtnLeft()
    {
        rectSuperEquip[index].LocalScale = initScale;
        index--;
        // Catches both ends after the decrement: 0 has become -1 and 4 has become 3, and either
        // goes on at 3, easing from 0 to 90 degrees.
        if (index is < 0 or > 2)
        {
            Turn(0);
            index = 3;
        }

        Settle();
    }

    /// <summary>Right walks 0, 1, 2, 3, 4 and then 1, from 359 degrees.</summary>
    [Handler]
    public void OnClickBtnRight()
    {
        rectSuperEquip[index].LocalScale = initScale;
        // Both 0 and 4 stand for slot 0, so either goes on to 1; starting at 359 leaves 89 degrees
        // to ease down to 270.
        if (index is 0 or 4)
        {
            Turn(359);
            index = 1;
        }
        else
        {
            index++;
        }

        Settle();
    }

    public void UpdateSuperEquipColor()
    {
        // Index 4 has no picture of its own, so slot 0 is lit for it.
        for (var i = 0; i < Slots; i++)
            superEquipRen[i].Color = i == index || (i == 0 && index == 4) ? initColor : backColor;
    }

    public void UpdateSuperEquipIcon()
    {
        for (var i = 0; i < Slots; i++)
        {
            if (i < superEquipNum)
            {
                var artifact = Port.queueNotSort[i];
                var level = Port.ListBaseArtifactUpgrade.Find(row => row.aid == artifact.aid && row.lv == artifact.lv);
                // The level row names the picture; if no sprite has that name, position aid + lv -
                // 2 is tried (aid 2 at lv 3 gives 3), then aid + 5. Without a level row only the
                // first of these positions is tried.
                var byName = level is null ? null : sprits.LastOrDefault(sprite => sprite.Name == level.icon);
                superEquipRen[i].Sprite = level is null
                    ? sprits.ElementAtOrDefault(artifact.aid + artifact.lv - 2)
                    : byName ?? sprits.ElementAtOrDefault(artifact.aid + artifact.lv - 2) ?? sprits.ElementAtOrDefault(artifact.aid + 5);
            }
            else if (listArt.ElementAtOrDefault(i) is { status: 1 } row)
            {
                // Slots past the owned ones take a bundle picture by id, but only for rows with
                // status 1; the others keep the sprite they have.
                superEquipRen[i].Sprite = LoadManager.GetBundleAsset<Sprite>(IconBundle, $"{row.id}_0");
            }
        }
    }

    public void UpdateCurRedStatus()
    {
        if (selectArtifact is not { } selected)
        {
            UpdateRedActive(1, false);
            UpdateRedTabActive(1, false);
            UpdateRedActive(2, false);
            UpdateRedActive(3, false);
            return;
        }

        UpdateRedActive(1, Port.IsCheckCurArtifactActivity(selected.aid) || Port.IsArtifactDiskRed(selected.aid));
        var (running, finished) = (Port.GetUserArtifactWishOnWishing(), Port.GetUserArtifactWishOnWished());
        try
        {
            // Looks past the selected artifact, so that the tab mark points to something waiting
            // elsewhere on the wheel; a possible new wish counts only while none is running.
            var other = Port.queueNotSort.Any(artifact => artifact != selected && (Port.IsCheckCurArtifactActivity(artifact.aid)
                || Port.IsArtifactDiskRed(artifact.aid) || finished?.BaseData.aid == artifact.aid
                || (running is null && Port.IsCanWish(artifact))));
            UpdateRedTabActive(1, other);
            UpdateRedActive(3, finished?.BaseData.aid == selected.aid || (running is null && Port.IsCanWish(selected)));
        }
        catch (InvalidOperationException)
        {
            // A log without its wish row is a table error; the mark of the other artifacts then stays off.
            UpdateRedTabActive(1, false);
        }

        // Both checks on the selected artifact must pass, and then at least one of the two that
        // take no artifact.
        UpdateRedActive(2, Port.IsSoulActived(selected.aid) && Port.IsChectSoulLvMax(selected.aid)
            && (Port.IsCheckSoulMax(CheckedSoulShare) || Port.IsCheckSoulSave()));
    }

    public void UpdateRedMessage()
    {
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    public void UpdateRedActive(int i, bool on) => reds.ElementAtOrDefault(i)?.SetActive(on);

    public void UpdateRedTabActive(int i, bool on) => redTab.ElementAtOrDefault(i)?.SetActive(on);

    /// <summary>The feedback of a soul level, under the frame of the wheel's position.</summary>
    public void SuperEquipSoulUp()
    {
        ObjectPoolManager.Spawn(effSuperEquipSoulUp, rectSuperEquip[index], new(0, 118, 31), new(50), SoulEffectSeconds);
        Sounds.Play("HeroExpUp");
    }

    /// <summary>The feedback of a soul level that raises the multiplier, which it names.</summary>
    public void SuperEquipSoulUpSp(string num)
    {
        ObjectPoolManager.Spawn(effSuperEquipSoulUpSp, rectSuperEquip[index], new(0, 10, -10), new(50), SoulEffectSeconds);
        var text = ObjectPoolManager.Spawn(effSuperEquipSoulUpSpText, rectSuperEquip[index], new(0, 10, 0), Vector3.One,
            SoulEffectSeconds);
        text.Get<SuperEquipEffUp>()?.SetText(num);
        Sounds.Play("HeroExpUp");
    }

    const float SoulEffectSeconds = 1.67f;

    static readonly string[] RedPaths =
        ["artifact/wish", "artifact/upgrade", "artifact/input", "artifact/active", "artifact"];

    /// <summary>
    /// Expects the old frame's scale to be reset and index to be changed already; it redraws
    /// directly, so needUpdate does not hold it back.
    /// </summary>
    void Settle()
    {
        rectSuperEquip[index].LocalScale = bigScale;
        rotTarZ = pos[index];
        UpdateUI();
        UpdateSuperEquipColor();
    }

    /// <summary>Turns the wheel, and its pictures back, so that they stay upright.</summary>
    void Turn(float z)
    {
        spinner.LocalEuler = spinner.LocalEuler with { Z = z };
        foreach (var frame in rectSuperEquip)
            frame.LocalEuler = frame.LocalEuler with { Z = -z };
    }
}
