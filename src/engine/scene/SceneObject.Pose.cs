namespace Towerline.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition, worldPosition;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Vector3 localScale = Vector3.One, worldScale;

    // A stale object has only stale descendants, which lets a change stop at the first one it meets.
    bool worldPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The world scale: the local scales multiplied axis by axis, so nothing is ever sheared.</summary>
    public Vector3 Scale => Settled().worldScale;

    /// <summary>World pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public float Yaw => Angles.Y;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From the object's own space into the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    /// <summary>Counts the changes of the world pose, for those who cache something derived from it.</summary>
    public int PoseVersion => Settled().poseVersion;

    int poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Takes another object's world position and rotation.</summary>
    public void TakePoseOf(SceneObject other) => SetPose(other.Position, other.Rotation);

    /// <summary>Stands upright with this yaw.</summary>
    public void FaceYaw(float yaw) => Rotation = Quaternion.FromYaw(yaw);

    /// <summary>Drops pitch and roll and keeps the yaw.</summary>
    public void StandUpright() => FaceYaw(Yaw);

    /// <summary>Turns the forward axis to a world point; stays as it is when already on that point.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Facing(point - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - worldPosition), worldScale);

    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        PoseChanged();
    }

    void PoseChanged()
    {
        if (worldPoseStale)
            return;
        worldPoseStale = true;
        ShapesChanged(moved: true);
        foreach (SceneObject child in children)
            child.PoseChanged();
    }

    SceneObject Settled()
    {
        if (!worldPoseStale)
            return this;
        worldPosition = Parent?.ToWorld(localPosition) ?? localPosition;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        worldScale = Parent is null ? localScale : Parent.worldScale * localScale;
        worldPoseStale = false;
        poseVersion++;
        return this;
    }
}
