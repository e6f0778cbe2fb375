/*
 * Turns the state of one formation into a short piece of advice on a badge. Advice returns the key
 * of a text, or null to hide the badge. UpdateUI runs on the first frame and again whenever the
 * fight power is reported as updated; the subscription lasts from creation to removal.
 */
namespace Tessaly.Client.Battle;

/// <summary>A badge beside a formation's button, for when a slot is free or a stronger hero is waiting.</summary>
public sealed class FormationTip : Behaviour
{
    const int CanSummonText = 46013, FreeSlotText = 46014, StrongerText = 46015;
    const float Padding = 20;

    [Wired] FormationType formationType;

    /// <summary>Also compares the heroes' power.</summary>
    [Wired] bool isChectQuilty = true;
    [Wired] Text txtFormationTip;
    [Wired] Box rectT;

    public void UpdateUI()
    {
        var advice = Advice();
        Object.SetActive(advice is not null);
        if (advice is not { } key)
            return;

        txtFormationTip.Value = Language.Get(key);
        // Measured after the new text is set, so that the badge fits it.
        rectT.Width = txtFormationTip.PreferredWidth + Padding;
    }

    protected override void OnCreate() => DataPort.pet.onUpdateUserFightPower += UpdateUI;

    protected override void OnFirstFrame() => UpdateUI();

    protected override void OnRemoved() => DataPort.pet.onUpdateUserFightPower -= UpdateUI;

    int? Advice()
    {
        var placed = DataPort.pet.GetUserPetsInPosition(formationType);
        var waiting = DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).Except(placed);
        // With no summoned hero waiting there is nothing to advise, even if a slot is free.
        if (waiting.MaxBy(hero => hero.BasePet.quality) is not { } best)
            return null;
        if (placed.Count < FormationSlots.Open)
            return DataPort.pet.IsHasCanCallHero() ? CanSummonText : FreeSlotText;

        // The waiting hero of the highest quality is the one compared: at power 1000 it gives the
        // advice if a placed hero has 900. The player's own hero is passed over, as it cannot be
        // swapped out.
        return isChectQuilty && placed.Exists(hero => !hero.IsRole() && hero.FightPower < best.FightPower) ? StrongerText : null;
    }
}
