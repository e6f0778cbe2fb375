/*
 * Lets the base cell draw the whole row, then rewrites its texts for the washing screen. The base
 * call has to come first: its lock, gem bonus and skill background are kept, while the lines
 * written afterwards replace its coloured ones.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A level row as the washing screen words it: the attribute stands in the row's own line.</summary>
public sealed class EquipPetPropertyCell_Wash : EquipPetPropertyCell
{
    const int WashedText = 53037, NotWashedText = 53038;

    protected override void UpdateUI()
    {
        base.UpdateUI();
        var row = Data.BaseEquipPetUpgrade();
        switch (Data.curstatus(row))
        {
            case EquipPetPropertyCellVo.SkillLevel:
                txt_property.Value = "";
                // A skill that is found gets its plain number line even when its level is still
                // ahead; otherwise the base's line stays.
                if (SkillOf(row) is { } skill)
                {
                    txt_info.Value = Language.Get(SkillText, Func.Bare(Data.position + 1));
                    SetRollText(true, skill.Info);
                }

                break;
            // The guard takes the washed levels and puts the attribute into the info line. It has
            // to stand before the unguarded case, which takes the reached levels without an entry.
            case EquipPetPropertyCellVo.WashReached when Data.ue.DicWashProperty.TryGetValue(Data.lv, out var wash):
                (txt_info.Value, txt_property.Value) = (Language.Get(WashedText, Func.Bare(Data.position + 1), WashLine(wash)), "");
                SetRollText(false);
                break;
            case EquipPetPropertyCellVo.WashReached:
                (txt_info.Value, txt_property.Value) = (Language.Get(NotWashedText, Func.Bare(Data.position + 1)), Language.Get(UnwashedText));
                SetRollText(false);
                break;
            default:
                (txt_info.Value, txt_property.Value) = (Language.Get(OpensAtText, Func.Bare(row?.lv)), "");
                SetRollText(false);
                break;
        }

        SetStars();
    }
}
