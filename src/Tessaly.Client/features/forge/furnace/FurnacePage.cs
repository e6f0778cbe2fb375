using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>What the furnace's two pages share: their chosen units and slots, their buttons, and letting go of the busy flag.</summary>
public abstract class FurnacePage : Behaviour
{
    const int Accepted = 1;

    [Wired] protected MaterialInterface interface_material;
    [Wired] protected ItemLayer[] topMaterialList;
    [Wired] protected Text[] topMaterialTextList;
    [Wired] protected AudioClip[] audio_fx;
    [Wired] protected Button btn_rule;
    [Wired] protected Button btn_oneKeyAdd;
    [Wired] protected Button btn_composite;

    protected List<ItemData> materialDataList = [];
    protected DisplayType type;
    protected Routine? effect;

    public List<ItemData> Chosen => materialDataList;

    public void Init(DisplayType kind)
    {
        type = kind;
        resert(false);
    }

    public abstract void resert(bool isSameType);

    public abstract bool chkConRight(bool isShowTip);

    public void oneKeyAdd() => interface_material.OneKeyAddMaterial(type, materialDataList, () => resert(true));

    /// <summary>Gives the page's buttons their actions afresh.</summary>
    protected void Rewire(Action rule, Action act)
    {
        foreach (var (button, action) in new[] { (btn_rule, rule), (btn_oneKeyAdd, oneKeyAdd), (btn_composite, act) })
        {
            button.Click.Clear();
            button.Click.Add(action);
        }
    }

    /// <summary>Logs the server's answer to the page's request, and tells whether it took the units.</summary>
    protected static bool IsAccepted(JsonValue reply)
    {
        Log.Info($" j.ToJson():{reply}");
        return reply.Has("reason") && reply["reason"].AsInt() == Accepted;
    }

    /// <summary>Ends the effect, if one runs, and frees both pages.</summary>
    protected void Release()
    {
        if (effect is not null)
            StopRoutines();
        effect = null;
        FurnaceSys.isOperating = false;
        if (this.IsAlive())
            chkConRight(false);
    }
}
