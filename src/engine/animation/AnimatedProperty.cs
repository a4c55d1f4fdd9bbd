/*
 * Pairs a reader with a writer, so that values of different shapes can all be handled as a
 * Vector4. Vectors of three numbers leave W at 0 and drop it when written. The component
 * properties look their component up on the target at each call, so one instance serves any number
 * of objects.
 */
namespace Towerline.Engine;

/// <summary>Something about a scene object that a clip can animate, as up to four numbers.</summary>
public sealed class AnimatedProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static readonly AnimatedProperty Position = new(
        target => new Vector4(target.LocalPosition, 0), (target, value) => target.LocalPosition = value.AsVector3());

    /// <summary>
    /// Blended quaternions lose their unit length, so writing restores it: (0, 0, 0, 0.5) becomes
    /// (0, 0, 0, 1).
    /// </summary>
    public static readonly AnimatedProperty Rotation = new(
        target => target.LocalRotation.AsVector4(),
        (target, value) => target.LocalRotation = Quaternion.Normalize(value.AsQuaternion()));

    public static readonly AnimatedProperty Scale = new(
        target => new Vector4(target.LocalScale, 0), (target, value) => target.LocalScale = value.AsVector3());

    /// <summary>Of the object's <see cref="OpacityGroup"/>.</summary>
    public static readonly AnimatedProperty Opacity =
        Number(target => target.Get<OpacityGroup>().Opacity,
            (target, value) => target.Get<OpacityGroup>().Opacity = value);

    public static readonly AnimatedProperty ImageFill =
        Number(target => target.Get<UiImage>().Fill, (target, value) => target.Get<UiImage>().Fill = value);

    /// <summary>A property that is one number.</summary>
    public static AnimatedProperty Number(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new(target => new Vector4(read(target)), (target, value) => write(target, value.X));

    /// <summary>
    /// Numbers fill all four parts, but only X is written back.
    /// </summary>
    internal Vector4 Read(SceneObject target) => read(target);

    internal void Write(SceneObject target, Vector4 value) => write(target, value);
}
