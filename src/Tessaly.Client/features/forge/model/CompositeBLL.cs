namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace's recipes, the luck of its materials, and its requests.</summary>
public sealed class CompositeBLL
{
    /// <summary>Luck for each quality step of an item. All of these are 0 until the server has been asked.</summary>
    public int C_Q { get; private set; }

    /// <summary>Luck for each quality step of a piece of equipment.</summary>
    public int E_Q { get; private set; }

    /// <summary>Luck for each level of a piece of equipment.</summary>
    public int E_L { get; private set; }

    public int C_Q_M { get; private set; }
    public int E_QM { get; private set; }
    public int E_LM { get; private set; }
    public int E_S { get; private set; }
    public int E_SM { get; private set; }

    /// <param name="type">0 for soul stones, 1 for bibles.</param>
    public Base_composite? getBaseByQualityAndType(int type, int quality) =>
        Db.First<Base_composite>($" type={type} and need_q={quality}");

    public List<Base_composite> getBaseByType(int type) => Db.All<Base_composite>($" type={type}", " need_q ");

    public int LuckTotal(List<object> dataList) => dataList.Sum(material => material switch
    {
        User_equip equip => E_L * equip.lv + E_Q * equip.BaseEquip.quality,
        User_item { BaseItem: { } kind } => C_Q * kind.quality,
        _ => 0,
    });

    public void GetCompositeBase(Action cb) => SocketController.api("Composite.GetBase", [], reply =>
    {
        reply.Fill(this);
        cb();
    });

    /// <param name="failed">Hears of a refusal, which runs no <paramref name="cb"/>.</param>
    public void Composite(string type, string sub, Action<JsonValue> cb, Action? failed = null) =>
        SocketController.api("Composite.Composite", new() { ["type"] = type, ["sub"] = sub }, cb, (_, _) => failed?.Invoke());

    /// <param name="failed">Hears of a refusal, which runs no <paramref name="cb"/>.</param>
    public void Decomposite(string sub, Action<JsonValue> cb, Action? failed = null) =>
        SocketController.api("Composite.Decomposite", new() { ["sub"] = sub }, cb, (_, _) => failed?.Invoke());
}
