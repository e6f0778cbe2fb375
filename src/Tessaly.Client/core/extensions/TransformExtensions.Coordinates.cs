/*
 * Changes one component of an object's position, Euler angles, rotation or scale and leaves the
 * others as they were. Each setter reads the whole value, replaces one component in a copy and
 * assigns the whole value back, because changing a component of the value a property returns would
 * not reach the object. Each adder reads the current component and passes the sum to the matching
 * setter, so the write itself happens in one place per component. Calls that change several
 * components one after another therefore assign the whole value several times.
 */
namespace Tessaly.Client.Core;

// Setting, or adding to, one coordinate at a time.
public static partial class TransformExtensions
{
    extension(SceneObject obj)
    {
        // From (1, 2, 3), setting X to 5 assigns (5, 2, 3).
        public void SetPositionX(float x) => obj.Position = obj.Position with { X = x };
        public void SetPositionY(float y) => obj.Position = obj.Position with { Y = y };
        public void SetPositionZ(float z) => obj.Position = obj.Position with { Z = z };
        // The adders take a plain difference, with no scaling by frame time: X at 1 with a delta
        // of -3 becomes -2.
        public void AddPositionX(float delta) => obj.SetPositionX(obj.Position.X + delta);
        public void AddPositionY(float delta) => obj.SetPositionY(obj.Position.Y + delta);
        public void AddPositionZ(float delta) => obj.SetPositionZ(obj.Position.Z + delta);

        // These read and write LocalPosition alone; mixing it with Position in one step would
        // combine numbers from two different frames of reference.
        public void SetLocalPositionX(float x) => obj.LocalPosition = obj.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => obj.LocalPosition = obj.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => obj.LocalPosition = obj.LocalPosition with { Z = z };
        public void AddLocalPositionX(float delta) => obj.SetLocalPositionX(obj.LocalPosition.X + delta);
        public void AddLocalPositionY(float delta) => obj.SetLocalPositionY(obj.LocalPosition.Y + delta);
        public void AddLocalPositionZ(float delta) => obj.SetLocalPositionZ(obj.LocalPosition.Z + delta);

        // The three angles are read back from the object before one is replaced, so the result
        // rests on the angles it reports at that moment. No wrapping is done here: 350 plus 20 is
        // assigned as 370.
        public void SetEulerAnglesX(float x) => obj.Euler = obj.Euler with { X = x };
        public void SetEulerAnglesY(float y) => obj.Euler = obj.Euler with { Y = y };
        public void SetEulerAnglesZ(float z) => obj.Euler = obj.Euler with { Z = z };
        public void AddEulerAnglesX(float delta) => obj.SetEulerAnglesX(obj.Euler.X + delta);
        public void AddEulerAnglesY(float delta) => obj.SetEulerAnglesY(obj.Euler.Y + delta);
        public void AddEulerAnglesZ(float delta) => obj.SetEulerAnglesZ(obj.Euler.Z + delta);

        public void SetLocalEulerAnglesX(float x) => obj.LocalEuler = obj.LocalEuler with { X = x };
        public void SetLocalEulerAnglesY(float y) => obj.LocalEuler = obj.LocalEuler with { Y = y };
        public void SetLocalEulerAnglesZ(float z) => obj.LocalEuler = obj.LocalEuler with { Z = z };
        public void AddLocalEulerAnglesX(float delta) => obj.SetLocalEulerAnglesX(obj.LocalEuler.X + delta);
        public void AddLocalEulerAnglesY(float delta) => obj.SetLocalEulerAnglesY(obj.LocalEuler.Y + delta);
        public void AddLocalEulerAnglesZ(float delta) => obj.SetLocalEulerAnglesZ(obj.LocalEuler.Z + delta);

        // These are the raw components of a quaternion, not angles, and the result is not scaled
        // back to unit length here. Adding 0.5 to X of the identity (0, 0, 0, 1) assigns (0.5, 0,
        // 0, 1). To turn by an angle, use the Euler methods above.
        public void SetRotationX(float x) => obj.Rotation = obj.Rotation with { X = x };
        public void SetRotationY(float y) => obj.Rotation = obj.Rotation with { Y = y };
        public void SetRotationZ(float z) => obj.Rotation = obj.Rotation with { Z = z };
        public void SetRotationW(float w) => obj.Rotation = obj.Rotation with { W = w };
        public void AddRotationX(float delta) => obj.SetRotationX(obj.Rotation.X + delta);
        public void AddRotationY(float delta) => obj.SetRotationY(obj.Rotation.Y + delta);
        public void AddRotationZ(float delta) => obj.SetRotationZ(obj.Rotation.Z + delta);
        public void AddRotationW(float delta) => obj.SetRotationW(obj.Rotation.W + delta);

        public void SetLocalRotationX(float x) => obj.LocalRotation = obj.LocalRotation with { X = x };
        public void SetLocalRotationY(float y) => obj.LocalRotation = obj.LocalRotation with { Y = y };
        public void SetLocalRotationZ(float z) => obj.LocalRotation = obj.LocalRotation with { Z = z };
        public void SetLocalRotationW(float w) => obj.LocalRotation = obj.LocalRotation with { W = w };
        public void AddLocalRotationX(float delta) => obj.SetLocalRotationX(obj.LocalRotation.X + delta);
        public void AddLocalRotationY(float delta) => obj.SetLocalRotationY(obj.LocalRotation.Y + delta);
        public void AddLocalRotationZ(float delta) => obj.SetLocalRotationZ(obj.LocalRotation.Z + delta);
        public void AddLocalRotationW(float delta) => obj.SetLocalRotationW(obj.LocalRotation.W + delta);

        // visableScale hides and shows objects through this setter, writing 0 or 1, so a different
        // X scale set here is lost once the object is hidden or shown that way.
        public void SetLocalScaleX(float x) => obj.LocalScale = obj.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => obj.LocalScale = obj.LocalScale with { Y = y };
        public void SetLocalScaleZ(float z) => obj.LocalScale = obj.LocalScale with { Z = z };
        // The delta is added, not multiplied: a scale of 2 with a delta of 0.5 becomes 2.5.
        public void AddLocalScaleX(float delta) => obj.SetLocalScaleX(obj.LocalScale.X + delta);
        public void AddLocalScaleY(float delta) => obj.SetLocalScaleY(obj.LocalScale.Y + delta);
        public void AddLocalScaleZ(float delta) => obj.SetLocalScaleZ(obj.LocalScale.Z + delta);
    }
}
