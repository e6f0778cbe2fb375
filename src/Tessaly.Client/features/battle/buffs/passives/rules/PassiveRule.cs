namespace Tessaly.Client.Battle;

/// <summary>One object of a passive skill's JSON, with the figures that replace its numbers as the skill rises.</summary>
public readonly record struct PassiveRule(JsonValue Json, User_skill_special? Uss)
{
    public PassiveRule? Part(string key) => Json.Get(key) is { } part ? this with { Json = part } : null;

    /// <summary>The skill's figure at that index, or the number written under the key; 0 without the key.</summary>
    public float Figure(string key, int index) => Json.Has(key) ? Uss?.GetFloatData(index) ?? Json.Float(key) : 0;

    /// <summary>Whether a hit's name holds the word that a rule asks for. Every name holds the empty word.</summary>
    public static bool Names(string hitName, string word) => hitName.Contains(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>Notes extra damage in the log and hands it on.</summary>
    public static float Report(float extra)
    {
        Log.Info($"PassiveHurt:{extra}");
        return extra;
    }
}
