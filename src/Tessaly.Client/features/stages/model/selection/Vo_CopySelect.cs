/*
 * Carries the chapter, the stage type and an optional stage or activity order to the stage map,
 * with constructors that fill in whatever the caller leaves out.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>What the stage map opens on.</summary>
public sealed class Vo_CopySelect(int chapterID, int typePass, OrderCopyVo? orderVo = null)
{
    /// <summary>
    /// Without an order this gives chapter 1 and the main type.
    /// </summary>
    public Vo_CopySelect(OrderCopyVo? orderVo = null)
        : this(orderVo?.id_chapter ?? 1, orderVo?.partType ?? Base_copy.TYPE_MAIN, orderVo) { }

    public Vo_CopySelect(int cid) : this(new OrderCopyVo { cid = cid }) { }

    public Vo_CopySelect(OrderActivCopyVo orderActivVo) : this() => this.orderActivVo = orderActivVo;

    public int chapterID { get; set; } = chapterID;
    public int typePass { get; set; } = typePass;
    public OrderCopyVo? orderVo { get; set; } = orderVo;
    public OrderActivCopyVo? orderActivVo { get; set; }
}
