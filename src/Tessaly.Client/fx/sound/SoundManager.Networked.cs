/*
 * Carries a play to other clients. Each NetPlay method hands Send the name of its handler, and
 * Send packs clip, template and parent into a NetPlay record and calls that handler through the
 * manager's view. Where the call arrives, the handler turns the ids back into objects and runs the
 * ordinary local play method. Handlers are matched by name and their arguments travel as a plain
 * array, so a sender and its handler must be changed together.
 */
using static Tessaly.Client.Fx.ChoraleExtensions;

namespace Tessaly.Client.Fx;

// The plays that other players hear too. A clip is named by its asset id, and an object by its view.
public sealed partial class SoundManager
{
    /// <summary>
    /// OnCreate gives the manager this fixed id on every client, so that managers made separately
    /// share one view and can reach each other.
    /// </summary>
    const int ViewId = 993;

    public PlaySoundResult NetPlayKeyList(
        Recipients to, string clip, string playListName = DefaultPlaylistController, bool isLoop = true,
        KeyPlayOptions? options = null) =>
        Send(nameof(TetherRPC_NetPlayKeyList), to, clip, options, playListName, isLoop);

    /// <summary>
    /// A null busName still travels as one argument, because a string is wrapped into the params
    /// array rather than taken for it.
    /// </summary>
    public PlaySoundResult NetPlayKeySound2D(Recipients to, string clip, string? busName, KeySoundOptions? options = null) =>
        Send(nameof(TetherRPC_NetPlayKeySound2D), to, clip, options, busName);

    public PlaySoundResult NetPlayKeySound3DAtVector3(
        Recipients to, string clip, string? busName, Vector3 sourcePosition, KeySoundOptions? options = null) =>
        Send(nameof(TetherRPC_NetPlayKeySound3DAtVector3), to, clip, options, busName, sourcePosition);

    public PlaySoundResult NetPlayKeySound3DAtTransform(
        Recipients to, string clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        Send(nameof(TetherRPC_NetPlayKeySound3DAtTransform), to, clip, options, busName, sourceTrans.GetTetherViewID());

    public PlaySoundResult NetPlayKeySound3DFollowTransform(
        Recipients to, string clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        Send(nameof(TetherRPC_NetPlayKeySound3DFollowTransform), to, clip, options, busName, sourceTrans.GetTetherViewID());

    /// <summary>Answers what plays here, which is nothing when the call is for others only.</summary>
    PlaySoundResult Send(string handler, Recipients to, string clip, KeyPlayOptions? options, params object?[] rest)
    {
        // The default is the derived type, since the sound handlers read SoundOptions, which is
        // null for anything less.
        options ??= new KeySoundOptions();
        // The "with" makes a copy, so the caller keeps its own template and parent while the copy
        // that is sent has neither.
        var play = new NetPlay(
            NetAsset.Of(clip), NetAsset.Of(options.template.GetTTRAssetID()), options.parent.GetTetherViewID(),
            options with { template = null, parent = null });
        // The record goes first, as in each handler: a list play sends the record, playListName
        // and isLoop, three arguments for three parameters.
        tetherView.RPC(handler, to, [play, .. rest]);
        return M_Utility.GetRPCResult as PlaySoundResult? ?? NullResult;
    }

    [TetherRPC]
    PlaySoundResult TetherRPC_NetPlayKeyList(NetPlay play, string playListName, bool isLoop) =>
        PlayKeyList(play.Clip, playListName, isLoop, play.Options);

    [TetherRPC]
    PlaySoundResult TetherRPC_NetPlayKeySound2D(NetPlay play, string? busName) =>
        PlayKeySound2D(play.Clip, busName, play.SoundOptions);

    [TetherRPC]
    PlaySoundResult TetherRPC_NetPlayKeySound3DAtVector3(NetPlay play, string? busName, Vector3 sourcePosition) =>
        PlayKeySound3DAtVector3(play.Clip, busName, sourcePosition, play.SoundOptions);

    /// <summary>
    /// When the source's view can't be found on this side, nothing plays here and the answer is
    /// NullResult.
    /// </summary>
    [TetherRPC]
    PlaySoundResult TetherRPC_NetPlayKeySound3DAtTransform(NetPlay play, string? busName, int sourceView) =>
        TetherNetAssetIDExtensions.GetNetTransform(sourceView) is { } source
            ? PlayKeySound3DAtTransform(play.Clip, busName, source, play.SoundOptions)
            : NullResult;

    [TetherRPC]
    PlaySoundResult TetherRPC_NetPlayKeySound3DFollowTransform(NetPlay play, string? busName, int sourceView) =>
        TetherNetAssetIDExtensions.GetNetTransform(sourceView) is { } source
            ? PlayKeySound3DFollowTransform(play.Clip, busName, source, play.SoundOptions)
            : NullResult;

    /// <summary>A play with ids in place of everything that exists only on the sender's side.</summary>
    sealed record NetPlay(NetAsset ClipId, NetAsset TemplateId, int ParentView, KeyPlayOptions Plain)
    {
        public AudioClip? Clip => ClipId.Load<AudioClip>();

        /// <summary>
        /// Built anew at each read, with both ids looked up again; the other settings come from
        /// Plain unchanged.
        /// </summary>
        public KeyPlayOptions Options => Plain with
        {
            template = TemplateId.Load<SceneObject>(),
            parent = TetherNetAssetIDExtensions.GetNetTransform(ParentView),
        };

        public KeySoundOptions? SoundOptions => Options as KeySoundOptions;
    }
}
