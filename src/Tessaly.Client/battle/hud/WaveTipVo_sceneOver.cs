/*
 * Adds an appear flag to a wave tip, false until set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class WaveTipVo_sceneOver : WaveTipVo
{
    public bool appear { get; set; }
}
