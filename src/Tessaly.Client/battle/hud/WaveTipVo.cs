namespace Tessaly.Client.Battle;

[Pending]
public class WaveTipVo
{
}
