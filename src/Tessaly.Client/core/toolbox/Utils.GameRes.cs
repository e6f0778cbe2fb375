namespace Tessaly.Client.Core.Toolbox;

/// <summary>Small services over the engine's own resources.</summary>
public static partial class Utils
{
    /// <summary>Makes live copies of the templates that are built into the application.</summary>
    public static class GameRes
    {
        /// <summary>A copy of the template at that path, or nothing when there is none.</summary>
        public static SceneObject? Instance(string path, SceneObject? parent = null) =>
            Package.Resources.Load<SceneObject>(path)?.Copy(parent);

        public static SceneObject? Instance(string path, Vector3 position, Quaternion rotation) =>
            Package.Resources.Load<SceneObject>(path)?.Copy(position, rotation);

        /// <summary>The behaviour of a new copy of a template that the game cannot do without.</summary>
        public static T Require<T>(string path, SceneObject? parent = null) where T : Behaviour =>
            (Instance(path, parent) ?? throw new InvalidOperationException($"The resource \"{path}\" is missing."))
                .Require<T>();
    }
}
