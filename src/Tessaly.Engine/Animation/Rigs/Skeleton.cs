namespace Tessaly.Engine.Animation;

/// <summary>A joint at rest, placed within its parent. The parent is an earlier bone, or -1.</summary>
readonly record struct Bone(string Name, int Parent, Vector2 At, float Degrees, Vector2 Scale);

/// <summary>The bones of a rig, and its slots from back to front.</summary>
sealed class Skeleton(Bone[] bones, (string Name, int Bone)[] slots)
{
    readonly Dictionary<AnimClip, int[]> bindings = [];

    public Bone[] Bones => bones;
    public (string Name, int Bone)[] Slots => slots;

    public int IndexOfBone(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    public int IndexOfSlot(string name) => Array.FindIndex(slots, slot => slot.Name == name);

    /// <summary>For each track of a clip, the index of the bone or slot that it keys; -1 when there is none.</summary>
    public int[] Bind(AnimClip clip)
    {
        if (!bindings.TryGetValue(clip, out var indices))
            bindings[clip] = indices = Array.ConvertAll(clip.Tracks, IndexOf);
        return indices;
    }

    int IndexOf(Track track) => track switch
    {
        RigTrack { Property: RigProperty.Alpha } keys => IndexOfSlot(keys.Target),
        RigTrack keys => IndexOfBone(keys.Target),
        VariantTrack keys => IndexOfSlot(keys.Slot),
        _ => -1,
    };
}
