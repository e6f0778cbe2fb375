/*
 * Shows a title and a rule text, picked by the kind of work, and hides again on a tap. setContent
 * with a type chooses both and hands the text to the string overload, which makes the panel
 * visible. The recipe lines are built from the recipe table on each call.
 */
using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>The panel that explains the furnace's recipes. A tap anywhere on it closes it.</summary>
public sealed class Rule : Behaviour
{
    [Wired] Text title;
    [Wired] Text content;

    /// <summary>The rules of composing one kind of thing.</summary>
    public static string createInfo(DisplayType type) => type switch
    {
        DisplayType.SoulStone => Recipes(0, "魂石")
            + "2.每次合成后将刷新结果魂石的所属英雄\n"
            + "3.魂石来源:抽卡时抽中已有英雄后，英雄卡片自动转换成对应英雄魂石\n",
        DisplayType.Bible => Recipes(1, "天书")
            + "2.每次合成后将刷新天书的加成类型\n"
            + "3.天书来源：XXXXXXXXXXXXXX\n",
        _ => "",
    };

    /// <summary>The rules of taking equipment apart.</summary>
    public static string createInfo() =>
        "装备分解规则\n"
        + "1.在材料中添加装备和装备碎片，可以将其分解成1级幻化星石 \n"
        + "2.分解获得的幻化星石可用于幻化星盘，幻化出高级物品  \n"
        + "3.材料的品阶、强化等级、星级影响分解幸运值的高低  \n"
        + "4.幸运值越高，分解出的1级幻化星石数量越多  \n";

    /// <summary>
    /// Leaves the title as it was, so a caller that needs another one must go through the overload
    /// below.
    /// </summary>
    public void setContent(string info)
    {
        content.Value = info;
        Object.SetActive(true);
    }

    public void setContent(DisplayType type)
    {
        var composes = type is DisplayType.SoulStone or DisplayType.Bible;
        title.Value = composes ? "合成说明" : "分解说明";
        setContent(composes ? createInfo(type) : createInfo());
    }

    [Handler]
    public void close() => Object.SetActive(false);

    /// <summary>
    /// An existing Button is left as it is and gets no close handler here.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (Object.Get<Button>() is null)
            Object.Add<Button>().Click.Add(close);
    }

    /// <summary>
    /// The rate is padded on the left to five characters, so 60% gets two spaces and 100% one.
    /// </summary>
    static string Recipes(int type, string kindName) => "1.合成规则\n" + string.Concat(DataPort.composite.getBaseByType(type)
        .Select(recipe => $"  {Func.Bare(recipe.rate) + "%",5}  获得  {string.Join('/', recipe.generate_q_List)}{kindName}\n"));
}
