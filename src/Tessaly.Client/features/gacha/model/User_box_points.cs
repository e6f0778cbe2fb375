namespace Tessaly.Client.Features.Gacha;

[Pending]
public sealed class User_box_points
{
    public int num(Base_box_score_shop baseVo) => 1;
}
