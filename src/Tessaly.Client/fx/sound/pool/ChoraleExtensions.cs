/*
 * Plays a clip by writing it into a copy of a template, registering that copy's group or playlist
 * under a keyed name, and playing by that name. The 2D and 3D methods meet in PlaySound, where the
 * position selects the template and a followed object is passed on to the play; PlayKeyList does
 * the like for music. Take must come first, and CreateItems only after clip and bus are set, since
 * it registers what the copy then holds. A result without an object means there was nothing to
 * play.
 */
namespace Tessaly.Client.Fx;

/// <summary>
/// Plays a bare clip by wrapping it, for as long as it sounds, in a pooled group or playlist with a name of its own.
/// </summary>
public static partial class ChoraleExtensions
{
    public const string Sound2DTemplate = "Chorale/M2DS";
    public const string Sound3DTemplate = "Chorale/M3DS";
    public const string ListTemplate = "Chorale/MPL";

    static readonly KeySoundOptions Usual = new();

    public static PlaySoundResult NullResult => default;

    /// <param name="busName">Empty keeps the template's bus, and none routes the sound to no bus.</param>
    public static PlaySoundResult PlayKeySound2D(AudioClip? clip, string? busName, KeySoundOptions? options = null) =>
        PlaySound(clip, busName, options ?? Usual, position: null, followed: null);

    public static PlaySoundResult PlayKeySound3DAtVector3(
        AudioClip? clip, string? busName, Vector3 sourcePosition, KeySoundOptions? options = null) =>
        PlaySound(clip, busName, options ?? Usual, sourcePosition, followed: null);

    /// <summary>
    /// Reads the object's position once, at the call, and does not follow it afterwards.
    /// </summary>
    public static PlaySoundResult PlayKeySound3DAtTransform(
        AudioClip? clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        PlayKeySound3DAtVector3(clip, busName, sourceTrans.Position, options);

    public static PlaySoundResult PlayKeySound3DFollowTransform(
        AudioClip? clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        PlaySound(clip, busName, options ?? Usual, sourceTrans.Position, sourceTrans);

    /// <param name="playListName">The playlist controller; empty for the default one.</param>
    public static PlaySoundResult PlayKeyList(
        AudioClip? clip, string? playListName = null, bool? isLoop = null, KeyPlayOptions? options = null)
    {
        options ??= Usual;
        if (Take(ListTemplate, clip, options) is not { } creator)
            return NullResult;

        var playlist = creator.Playlists[0];
        var song = playlist.Songs[0];
        (song.Clip, song.Loop) = (clip ?? song.Clip, isLoop ?? song.Loop);
        creator.CreateItems(isPool: true);
        // The name is read after CreateItems, which appends the key to it.
        Music.Play(playlist.Name, playListName);
        if (options.parent is not null)
            creator.Object.SetParent(options.parent, keepWorldPose: true);

        return new PlaySoundResult(creator.Object, null);
    }

    static PlaySoundResult PlaySound(
        AudioClip? clip, string? busName, KeySoundOptions options, Vector3? position, SceneObject? followed)
    {
        if (Take(position is null ? Sound2DTemplate : Sound3DTemplate, clip, options) is not { } creator)
            return NullResult;

        var (instance, group) = (creator.Object, creator.GroupTemplates[0]);
        Route(creator, group, busName);
        // Without a clip the first variation keeps the one from the template.
        group.Variations[0].Clip = clip ?? group.Variations[0].Clip;
        creator.CreateItems(IsPooled(instance));

        // The group's name has its key only since CreateItems. With no desk or no such group,
        // voice is none.
        var voice = SoundDesk.Current?.Groups.GetValueOrDefault(group.Object.Name)?.Play(new PlayOptions(
            options.volumePercentage, options.pitch, options.delaySoundTime, options.variationName, position, followed));
        // Assigned even when null, so a reused instance does not hold on to the voice of an
        // earlier play.
        instance.GetOrAdd<FinishWatcher>().Voice = options.parent is null ? voice : null;
        // When nothing sounded, the instance is given back at once; the result still names it, and
        // soundResult tells the difference.
        if (voice is null)
            Release(instance);
        else if (options.parent is not null)
            instance.SetParent(options.parent, keepWorldPose: position is not null);

        return new PlaySoundResult(instance, voice);
    }

    /// <summary>
    /// Changes the instance's own bank, so it must run before CreateItems; an empty name passes
    /// both branches and changes nothing.
    /// </summary>
    static void Route(SoundBank creator, SoundGroupTemplate group, string? busName)
    {
        if (busName is null)
        {
            creator.Buses.RemoveAt(0);
            group.BusIndex = 0;
        }
        else if (busName.Length > 0)
        {
            creator.Buses[0].Name = busName;
        }
    }

    /// <summary>The template instance that a play uses, and the voice if it is a sound that started.</summary>
    public readonly record struct PlaySoundResult(SceneObject? dynamicObject, Voice? soundResult);
}
