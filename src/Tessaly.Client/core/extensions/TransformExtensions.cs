namespace Tessaly.Client.Core;

/// <summary>Searching below an object, and placing and turning it.</summary>
public static partial class TransformExtensions
{
    /// <summary>A child or path directly under the object; failing that, the first one further down, depth first.</summary>
    public static SceneObject? FindDeepChild(this SceneObject aParent, string aName) =>
        aParent.Find(aName)
            ?? aParent.Children.Select(child => child.FindDeepChild(aName)).FirstOrDefault(found => found is not null);

    /// <summary>The first behaviour of that type on an object of that name, this one included.</summary>
    public static T? SearchComponent<T>(this SceneObject go, string name, bool includeInactive = false) where T : Behaviour =>
        go.GetAllInChildren<T>(includeInactive).Find(found => found.Object.Name == name);

    /// <summary>Destroys every child, at the end of the frame.</summary>
    public static SceneObject Clear(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();

        return parent;
    }

    /// <summary>Where the object would be if it were turned about an axis through a point. It does not move.</summary>
    public static Vector3 GetRotateAroundResult(this SceneObject trans, Vector3 rotatePoint, Vector3 axis, float angle) =>
        Vector3.Transform(trans.Position - rotatePoint, Turn(Vector3.Normalize(axis), angle)) + rotatePoint;

    /// <summary>Names a sound after an object, so that each object has one instance of it.</summary>
    public static string GetChoraleKeySound(this SceneObject obj, string sound) => sound + obj.Id;

    /// <summary>The object's rotation turned further about z, the other way round when the object is mirrored.</summary>
    public static Quaternion TransformRotateVector2D(this SceneObject obj, Vector3 vector3) =>
        Rotations.FromEuler(obj.Euler + new Vector3(0, 0, Handedness(obj) * vector3.Z));

    /// <summary>A turn about z, the other way round when the object is mirrored.</summary>
    public static Quaternion TransformRotateVector2D(this SceneObject obj, float angle) =>
        Rotations.AboutZ(Handedness(obj) * angle);

    static int Handedness(SceneObject obj) => obj.WorldScale.X < 0 != obj.WorldScale.Y < 0 ? -1 : 1;

    static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
