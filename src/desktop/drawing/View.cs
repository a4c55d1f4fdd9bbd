namespace Towerline.Desktop;

/// <summary>What one camera sees in one frame.</summary>
readonly struct View
{
    /// <summary>The share of the far clip at which things begin to dissolve into the sky.</summary>
    public const float DissolveFrom = 0.8f;

    // Height counts for less in fog than distance does, or the streets could not be seen from the tower.
    const float FogOfHeight = 0.4f;

    // Nothing is cut off by these two: depth is clamped, so a wall closer than the near plane stays whole and
    // a landmark beyond the far clip still shows. They only spread the depth buffer's precision.
    const float FarthestNearPlane = 0.25f, FarPlane = 4000;

    readonly Matrix4x4 projection;
    readonly Vector2 halfSize;

    public View(Camera camera, float aspect, float farClip)
    {
        Graphics graphics = camera.World.Graphics;
        Pose = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation)
            * Matrix4x4.CreateTranslation(camera.Owner.Position)
            * graphics.SmoothingOf(camera.Owner);
        (Camera, FarClip) = (camera, farClip);
        float halfHeight =
            camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        halfSize = new Vector2(halfHeight * aspect, halfHeight);
        projection = camera.Orthographic
            ? Orthographic(halfSize, camera.NearClip, farClip)
            : Perspective(halfSize, MathF.Min(camera.NearClip, FarthestNearPlane), FarPlane);
        Matrix4x4.Invert(Pose, out Matrix4x4 worldToEye);
        WorldToClip = worldToEye * projection;
    }

    public Camera Camera { get; }

    public float FarClip { get; }

    public Matrix4x4 Pose { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Eye => Pose.Translation;

    public Vector3 Right => Pose.X.AsVector3();

    public Vector3 Up => Pose.Y.AsVector3();

    public Vector3 Forward => Pose.Z.AsVector3();

    public bool HasSky => Camera.Background is null;

    public bool HasFog => HasSky && !Camera.Orthographic && Camera.World.Graphics.Fog;

    /// <summary>From a point (x, y, 1) of the picture to the direction in which it is seen.</summary>
    public Matrix4x4 ClipToRay =>
        Matrix4x4.CreateScale(new Vector3(Camera.Orthographic ? Vector2.One : halfSize, 1)) * Pose;

    /// <summary>
    /// A value of the depth buffer in front of which nothing dissolves, even in the picture's corners.
    /// </summary>
    public double DissolveDepth
    {
        get
        {
            if (!HasFog)
                return 1;
            double ahead = DissolveFrom * FarClip / Math.Sqrt(1 + halfSize.LengthSquared());
            return (projection.M33 + projection.M43 / ahead) / 2 + 0.5;
        }
    }

    /// <summary>
    /// Sees a box along +z. Like the perspective, it keeps z pointing into the picture and so +x on the right.
    /// </summary>
    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, (near + far) / (near - far), 1);

    /// <summary>How far a box is from the viewer: from the eye, or from an orthographic camera's plane.</summary>
    public float DistanceTo(in Bounds bounds) => Camera.Orthographic
        ? MathF.Max(0, Vector3.Dot(bounds.Centre - Eye, Forward) - Vector3.Dot(bounds.Size, Vector3.Abs(Forward)) / 2)
        : Vector3.Distance(bounds.Nearest(Eye), Eye);

    /// <summary>How far a box is as the fog and the far clip count it.</summary>
    public float DepthOf(in Bounds bounds) =>
        HasFog ? ((bounds.Nearest(Eye) - Eye) * new Vector3(1, FogOfHeight, 1)).Length() : DistanceTo(bounds);

    static Matrix4x4 Perspective(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, 2 * far * near / (near - far), 0);
}
