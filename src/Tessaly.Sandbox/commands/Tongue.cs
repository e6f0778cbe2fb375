namespace Tessaly.Sandbox;

/// <summary>The languages that a client may ask in, by the number that it sends as "lang".</summary>
public enum Tongue
{
    SimplifiedChinese,
    TraditionalChinese,
    English,
    Korean,
    Japanese,
}

static class Languages
{
    /// <summary>The language that a request's "lang" names; English for none, or for a number that names none.</summary>
    public static Tongue Parse(string lang) =>
        int.TryParse(lang, out var number) && Enum.IsDefined((Tongue)number) ? (Tongue)number : Tongue.English;
}
