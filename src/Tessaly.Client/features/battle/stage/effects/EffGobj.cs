namespace Tessaly.Client.Battle;

/// <summary>Names an effect by its bundle and asset.</summary>
public sealed class EffGobj
{
    public EffGobj() { }

    /// <summary>Reads the form that <see cref="ToJson"/> writes.</summary>
    public EffGobj(string json)
    {
        if (JsonValue.TryParse(json, out var value) && value.Has("ab") && value.Has("name"))
            (ab, name) = ($"{value["ab"]}", $"{value["name"]}");
        else
            Log.Error("EffGobj json error");
    }

    public string ab { get; init; } = "";
    public string name { get; init; } = "";
    public bool hasData => name.Length > 0;

    /// <summary>The key of the effect's pool: the same for the same name, in every run.</summary>
    public int id
    {
        get
        {
            if (!hasData)
                Log.Error("No Data in EffGobj");
            return hasData ? EffectManager.IdOf(name) : 0;
        }
    }

    /// <summary>Reads "fight/role/Spike", or a bare name from the bundle of effects.</summary>
    public static EffGobj Parse(string text) => text.LastIndexOf('/') is >= 0 and var slash
        ? new EffGobj { ab = text[..slash], name = text[(slash + 1)..] }
        : new EffGobj { ab = AssetBundleConst.FIGHT_EFF, name = text };

    /// <summary>Frees an effect from the limit on effects and, given a lifetime above 0, ends it after that.</summary>
    public static EffectController? Unlimit(SceneObject effect, float lifetime)
    {
        var controller = effect.Get<EffectController>();
        controller?.UseLimit = false;
        if (lifetime > 0)
            controller?.SetLifeTime(lifetime);
        return controller;
    }

    /// <summary>Takes an instance of the effect from its pool.</summary>
    public SceneObject Show(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var effects = EffectManager.I;
        effects.RegisterAssetPool(this);
        return effects.Create(id, parent ?? effects.Object, position, rotation, 1, true);
    }

    public string ToJson() => $$"""{"ab":"{{ab}}","name":"{{name}}"}""";
}
