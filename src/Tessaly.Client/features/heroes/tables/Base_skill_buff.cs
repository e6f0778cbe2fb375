using System.ComponentModel;

namespace Tessaly.Client.Data;

/// <summary>A buff that a skill applies.</summary>
[Table(TableName.base_skill_buff)]
public sealed class Base_skill_buff
{
    const int StateOfType = 9999;

    public int id { get; set; }
    [References<Base_skill_bufftype>] public int type { get; set; }
    public string trigger { get; set; } = "";
    public string data { get; set; } = "";

    /// <summary>Its length in seconds; -1 lasts for ever.</summary>
    public float time { get; set; }

    public string eff { get; set; } = "";
    public string eff2 { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>The chance that it takes.</summary>
    public float ratio { get; set; }

    public int roleType { get; set; }
    public int atkType { get; set; }
    public int hurtType { get; set; }

    /// <summary>The buff's own state, or that of its type when it has none.</summary>
    [DefaultValue(StateOfType)]
    public int state { get => field == StateOfType ? field = buffType.state : field; set; } = StateOfType;

    public Base_skill_bufftype buffType => field ??= Db.Require<Base_skill_bufftype>(type);
    public string name => buffType.name;
    public bool isSteel => buffType.isSteel;

    public Base_skill_buff Clone() => (Base_skill_buff)MemberwiseClone();
}
