namespace Tessaly.Client.Heroes;

/// <summary>Writes out health, attack and the two defences.</summary>
static class MainAttributes
{
    /// <summary>A line for each, made from its name and its value.</summary>
    public static string Lines(Property set, Func<string, float, string> line) => string.Join(
        '\n',
        line(Property.GetFieldName(PropertyField.Hp), set.hp),
        line(Property.GetFieldName(PropertyField.Attack), set.attack),
        line(Property.GetFieldName(PropertyField.PDef), set.pDef),
        line(Property.GetFieldName(PropertyField.MDef), set.mDef));
}
