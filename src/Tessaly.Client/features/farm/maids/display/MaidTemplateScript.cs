namespace Tessaly.Client.Features.Farm;

/// <summary>Sits on the maid page's model object and hands the shown maid on to its puppet.</summary>
public sealed class MaidTemplateScript : Behaviour
{
    /// <summary>The puppet on this object, unless another is named.</summary>
    [Wired] public LAppModelProxy? proxy { get; set; }

    public void setData(User_maid? maid) => (proxy ??= Object.Get<LAppModelProxy>())?.setData(maid);
}
