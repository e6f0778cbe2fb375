/*
 * Remember takes a snapshot of the creator's key and of its first template, bus and playlist. Each
 * deactivation writes that snapshot back, clears the clips and lists the object as idle under the
 * template's hash, so Remember has to run first; without a creator a deactivation does nothing.
 * Removal takes the object out of the entry for the same hash.
 */
namespace Tessaly.Client.Fx;

/// <summary>Puts a pooled instance back as its template had it, and into its pool, whenever it is deactivated.</summary>
public sealed class DynamicSoundGroupTrack : Behaviour, ISoundGroupKeeper
{
    const string IdleGroupName = "_";

    int hashcode;
    DynamicSoundGroupPoolCreator? dynamicSoundGroupPoolCreator;
    SoundGroupTemplate? dynamicSoundGroup;
    Playlist? playlist;
    SoundBus? bus;
    string originalKey = "";
    string originalBusName = "";
    int originalBusIndex;
    bool originalListLoop;

    public SoundGroup? choraleGroup { get; private set; }

    SoundGroup? ISoundGroupKeeper.Group { get => choraleGroup; set => choraleGroup = value; }

    public void Remember(DynamicSoundGroupPoolCreator creator, int templateHash)
    {
        (dynamicSoundGroupPoolCreator, hashcode, originalKey) = (creator, templateHash, creator.key);
        dynamicSoundGroup = creator.GroupTemplates.FirstOrDefault();
        dynamicSoundGroup?.Keeper = this;
        // The 0 for a missing template is never written back, as OnDeactivated needs a group with
        // a variation.
        originalBusIndex = dynamicSoundGroup?.BusIndex ?? 0;
        bus = creator.Buses.FirstOrDefault();
        originalBusName = bus?.Name ?? "";
        playlist = creator.Playlists.FirstOrDefault();
        originalListLoop = playlist?.Songs is [{ Loop: true }, ..];
    }

    protected override void OnDeactivated()
    {
        if (dynamicSoundGroupPoolCreator is not { } creator)
            return;

        creator.key = originalKey;
        RestoreBus(creator.Buses);
        if (dynamicSoundGroup is { Variations: [var variation, ..] } group)
            (group.Object.Name, group.BusIndex, variation.Clip) = (IdleGroupName, originalBusIndex, null);
        if (playlist?.Songs is [var song, ..])
            (song.Clip, song.Loop) = (null, originalListLoop);

        // The check keeps a repeated deactivation from listing the same object twice.
        var idle = ChoraleExtensions.IdleInstances(hashcode);
        if (!idle.Contains(Object))
            idle.Add(Object);
    }

    protected override void OnRemoved() => ChoraleExtensions.dynamicSceneObjectDict.GetValueOrDefault(hashcode)?.Remove(Object);

    /// <summary>A play renames the first bus entry, or takes it out to have no bus.</summary>
    void RestoreBus(List<SoundBus> buses)
    {
        if (bus is null)
            return;

        // The reference is kept from Remember, so the bus can be renamed even after it has left
        // the list; it returns to index 0, where it was found.
        bus.Name = originalBusName;
        if (!buses.Contains(bus))
            buses.Insert(0, bus);
    }
}
