namespace Tessaly.Client.Battle;

/// <summary>A buff that changes a unit's figures and sets no flag.</summary>
public abstract class PropertyBuff<TData> : BaseBuff<TData> where TData : PropertyBuffData, new();

/// <summary>Adds a share and a flat amount to its unit's sums in every step that it lives.</summary>
/// <param name="icon">The icon of a rise; that of a fall has "_reduce" after it.</param>
public abstract class PropertyBuffData(string icon = "") : BaseBuff.BaseBuffData
{
    /// <summary>The one buff whose amount is minus its own duration.</summary>
    const int BorrowedTimeBuff = 3000131;

    public float percentageValue { get; private set; }
    public float addValue { get; private set; }

    /// <summary>Entries of one component that look alike share one icon.</summary>
    public SceneObject? buffIcon { get; private set; }

    public string buffIconPath => icon == "" || percentageValue > 0 || addValue > 0 ? icon : icon + "_reduce";

    public override void ResolveData(BaseBuff buff)
    {
        percentageValue = buffData.Float(percentageKey);
        addValue = buffId == BorrowedTimeBuff && duration > 0 ? -duration : buffData.Float(defaultKey);
        base.ResolveData(buff);
    }

    public override bool ProcessData(BaseBuff buff, float deltaTime)
    {
        // While another entry is being added, this one has been counted for the step already.
        if (deltaTime < 0 && currentTime > 0)
            return true;

        if (deltaTime > 0 && !base.ProcessData(buff, deltaTime))
            return false;

        AddTo(buff.buffController);
        if (deltaTime < 0)
            ImmediatelyProcessData(buff);
        return true;
    }

    public override void RemoveBuffData(BaseBuff buff)
    {
        if (!buffIcon.IsAlive() || buff.buffs.OfType<PropertyBuffData>().Any(other => other.buffIcon == buffIcon))
            return;

        buff.Unit.RemoveBuffIcon(buffIcon);
        buffIcon.Destroy();
    }

    protected virtual void AddTo(BuffController sums) { }

    protected override void ImmediatelyProcessData(BaseBuff buff)
    {
        buffIcon = buffIcon.Alive() ?? GetShowBuffUIData(buff)?.buffIcon;
        if (buffIcon is null && BuffEffects.Icon(buffIconPath) is { } template)
            buff.Unit.AddBuffIcon(buffIcon = template.Copy());
    }

    PropertyBuffData? GetShowBuffUIData(BaseBuff buff) => buff.buffs.OfType<PropertyBuffData>()
        .FirstOrDefault(other => other.buffIcon.IsAlive() && other.buffIconPath == buffIconPath);
}
