namespace Tessaly.Client.Features.Farm;

/// <summary>A red mark that shows while a maid of the house is still to be hired.</summary>
public sealed class MaidTipRed : Behaviour
{
    protected override void OnFirstFrame()
    {
        DataPort.maid.onValueChanged += Check;
        Check(null);
    }

    protected override void OnRemoved() => DataPort.maid.onValueChanged -= Check;

    void Check(User_maid? _) => Object.SetActive(DataPort.maid.getAllUserMaids().Exists(maid => maid.lv < 1));
}
