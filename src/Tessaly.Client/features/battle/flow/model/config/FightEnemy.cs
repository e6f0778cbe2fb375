namespace Tessaly.Client.Battle;

/// <summary>An entry of a wave, trap group or friendly list: a kind of unit, how strong it is and how it comes on.</summary>
public sealed class FightEnemy(JsonValue data, int partWave)
{
    /// <summary>The id of a "base_enemy" row or, unless <see cref="isEnemy"/>, of a "base_pet" row.</summary>
    public int eid { get; } = data.StrictInt("eid");
    public bool isEnemy { get; } = data.Flag("isEnemy", true);

    /// <summary>The growth phase of a hero's model.</summary>
    public int phase { get; } = data.StrictInt("phase", 1);

    /// <summary>The entry's own copy of its table row.</summary>
    public UnitRow Row => field ??= isEnemy ? Db.Require<Base_enemy>(eid) : Db.Require<Base_pet>(eid);

    public string urlSwf => isEnemy ? Row.urlSwf : $"{Row.urlSwf}_{phase}";
    public AIAtkType ai => NamedByAiRow<AIAtkType>("ai") ?? (Row as Base_pet)?.AI ?? AIAtkType.Common;
    public AIIdleType aiIdle => NamedByAiRow<AIIdleType>("aiIdle") ?? AIIdleType.Stand;

    public int num { get; } = data.StrictInt("num", 1);

    /// <summary>Seconds into the wave at which the entry comes on.</summary>
    public float delay { get; } = data.Float("delay");

    /// <summary>Which of its wave's delays this is.</summary>
    public int part { get; set; }

    /// <summary>The entry's place in its wave.</summary>
    public int partWave { get; } = partWave;

    public float size { get; } = data.Float("size", 1);
    public int pos { get; set; } = data.StrictInt("pos", 2);
    public Vector3 posOffsets { get; } = data.Point("posOffsets");

    /// <summary>A fixed place to come on at; x is infinite without one.</summary>
    public Vector3 RP { get; } = data.Floats("RP") is [var x, var y, var z] ? new(x, y, z) : new(float.PositiveInfinity, 0, 0);

    public int skillLv { get; } = data.StrictInt("skillLv", 1);

    /// <summary>The ratios scale the main role's attributes instead of the row's.</summary>
    public bool keepPro { get; } = data.Flag("keepPro");
    public float hpR { get; set; } = data.Float("hpR", 1);
    public float atkR { get; set; } = data.Float("atkR", 1);
    public float defWR { get; set; } = data.Float("defWR", 1);
    public float defMR { get; set; } = data.Float("defMR", 1);
    public float recR { get; } = data.Float("recR", 1);

    // These five replace the rates of an enemy's row; a hero keeps its own.
    public float critRate { get; } = data.Float("critRate");
    public float hitRate { get; } = data.Float("hitRate", 1);
    public float missRate { get; } = data.Float("missRate");
    public float critDamageRate { get; } = data.Float("critDamageRate");
    public float critReductionRate { get; } = data.Float("critReductionRate");

    public bool boss { get; } = data.Flag("boss");
    public bool hpTopBar { get; } = data.Flag("hpTopBar", data.Flag("boss"));

    /// <summary>The layers of the top bar.</summary>
    public int hpNum { get; } = data.StrictInt("hpNum", 1);

    /// <summary>What the unit drops, as an index into the fight's drop list; -1 for nothing.</summary>
    public int awards { get; } = data.StrictInt("awards", -1);
    public float massLowerlimit { get; } = data.Float("massLowLimit", -0.1f);
    public float massUpperLimit { get; } = data.Float("massUpLimit", 0.1f);

    /// <summary>Shown when the entry's part begins. A boss brings a warning unless it names another tip.</summary>
    public WaveTipVo? appearTip { get; set; } = data.Get("appearTip") is { } tip
        ? FightWaveTip.Json2Vo(tip.ToString())
        : data.Flag("boss") ? new WaveTipVo(WaveTipType.Warning) : null;

    public FightChange? change { get; } = data.Get("change") is { } form ? new(form) : null;
    public ChangePro? changePro { get; } = data.Get("changePro") is { } growth ? new(growth) : null;
    public List<int> unUseSkills { get; } = [.. data.Text("unUseSkills").ToInts()];

    // JSON that the unit and the camera read for themselves.
    public string? buffChange { get; } = data.Get("buffChange")?.ToJson();
    public string? cameraLimit { get; } = data.Get("cameraLimit")?.ToJson();

    /// <summary>The camera's left and right border, measured from the unit.</summary>
    public float[]? limitBorder { get; } = data.Floats("limitBorder") is [_, _] borders ? borders : null;
    public bool cameraAnimator { get; } = data.Flag("cameraAnimator");
    public bool isForwardInSrart { get; } = data.Flag("isForwardInSrart", true);
    public bool isInitBeforeWarning { get; set; } = data.Flag("isInitBeforeWarning");
    public float disForWild { get; } = data.Float("disForWild", 46);
    public bool dieDisappear { get; } = data.Flag("dieDisappear", true);

    T? NamedByAiRow<T>(string key) where T : struct, Enum =>
        data.Has(key) ? Enum.Parse<T>(Db.Require<Base_ai>(data.Int(key)).key) : null;
}
