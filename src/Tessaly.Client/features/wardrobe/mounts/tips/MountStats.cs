namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The level-1 stats of a stage against its top level, as the buy tip and the detail page draw them.</summary>
public static class MountStats
{
    public const int MountSkillSlot = 5;

    public static readonly PropertyField[] Shown = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];

    /// <summary>Names in labels 0 to 3 and values in 4 to 7; bars 0 to 3 the share of the top level, bars 4 to 7 empty.</summary>
    public static void Draw(Base_ride stage, Text[] labels, UISliderController[] bars, int decimals)
    {
        var first = new User_ride { rid = stage.id, lv = 1 }.Property;
        var top = new User_ride { rid = stage.id, lv = stage.lvMax }.Property;
        foreach (var (line, field) in Shown.Index())
        {
            labels[line].Value = Property.GetFieldName(field);
            labels[line + Shown.Length].Value = Func.Obj2StringNumber(first.GetValue(field), decimals);
            var most = top.GetValue(field);
            bars[line].fillAmount = most == 0 ? 0 : first.GetValue(field) / most;
            bars[line + Shown.Length].fillAmount = 0;
        }
    }

    /// <summary>The spar amount of the first entry of a stage's price; 0 where it names no whole number.</summary>
    public static int FirstPrice(Base_ride stage) =>
        stage.price.Split(',')[0].Split(':') is [_, var amount, ..] && int.TryParse(amount, out var spar) ? spar : 0;
}
