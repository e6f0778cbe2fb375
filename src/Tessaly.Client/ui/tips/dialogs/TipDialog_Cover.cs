namespace Tessaly.Client.UI;

/// <summary>The cover's question. Its background never closes it.</summary>
public sealed class TipDialog_Cover : CoverDialog<TipDialog_Cover>
{
    public override void OnClickBg() => tipVo.OnClickBg?.Invoke();

    protected override void OnRemoved() => CardAnimEquipEff.instance?.showHideEff(true);
}
