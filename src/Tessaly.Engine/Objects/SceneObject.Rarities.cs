namespace Tessaly.Engine;

// A screen is a thousand objects, few of which are turned, scaled, tagged or the root of a scene: what only those need is kept
// beside them, so that every other object is smaller to copy and to carry from one collection to the next.
public sealed partial class SceneObject
{
    Rarities? rarities;

    /// <summary>What is kept beside the object, made when the first of it is set.</summary>
    Rarities Rare => rarities ??= new();

    Scene? RootScene
    {
        get => rarities?.RootScene;
        set
        {
            if (value is not null || rarities is not null)
                Rare.RootScene = value;
        }
    }

    sealed class Rarities
    {
        public string Tag = NoTag;
        public Scene? RootScene;
        public Vector3 Euler;
        public Vector3 Scale = Vector3.One;
        public Quaternion Rotation = Quaternion.Identity;

        /// <summary>What a copy of the object takes over: all but the scene, which is where the copy is put.</summary>
        public Rarities CopyPose() => new() { Tag = Tag, Euler = Euler, Scale = Scale, Rotation = Rotation };
    }
}
