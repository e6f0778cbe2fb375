/*
 * Adds a layer number to a wave tip, 0 until set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class WaveTipVo_layer : WaveTipVo
{
    public int layer { get; set; }
}
