/*
 * Forwards each remote call to the local method of the same purpose, so a copy reacts as if it had
 * been asked directly. Callers name the target by the public strings, since the methods are
 * private.
 */
namespace Tessaly.Client.Fx;

// What the maker of a networked instance can ask of every player's copy, through its view and by these names.
public sealed partial class EffectController
{
    /// <summary>
    /// Built with nameof, so renaming a method changes the string too, and players must run
    /// matching names.
    /// </summary>
    public const string TetherRPC_SetLifeTimeStr = nameof(TetherRPC_SetLifeTime);
    public const string TetherRPC_SetCheckLoopStr = nameof(TetherRPC_SetCheckLoop);
    public const string TetherRPC_AnimatorPlayStr = nameof(TetherRPC_AnimatorPlay);
    public const string TetherRPC_AnimatorCrossFadeStr = nameof(TetherRPC_AnimatorCrossFade);
    public const string TetherRPC_SetLayerStr = nameof(TetherRPC_SetLayer);

    [TetherRPC] void TetherRPC_SetLifeTime(float lt) => SetLifeTime(lt);

    [TetherRPC] void TetherRPC_SetCheckLoop(bool value) => SetCheckLoop(value);

    [TetherRPC] void TetherRPC_SetLayer(int layer) => SetLayer(layer);

    [TetherRPC]
    void TetherRPC_AnimatorPlay(bool inFixedTime, int stateNameHash, float time) =>
        AnimatorPlay(inFixedTime, stateNameHash, time);

    /// <summary>
    /// Without inFixedTime, duration is a share of the current state's length: 0.25 of a 2-second
    /// state fades for 0.5 seconds.
    /// </summary>
    [TetherRPC]
    void TetherRPC_AnimatorCrossFade(bool inFixedTime, int stateNameHash, float duration, float time) =>
        AnimatorCrossFade(inFixedTime, stateNameHash, duration, time);
}
