/*
 * Copies the camera's matrices and the state of the air into one block, which
 * SurfaceDrawer.BeginPass uploads byte for byte. Order and size of the fields therefore matter:
 * each Vector3 is followed by a float that fills up its 16 bytes, and the Vector2 fields come as a
 * pair.
 */
namespace Towerline.Desktop;

/// <summary>What every shader knows of the view and the light. Laid out like the block in common.glsl.</summary>
struct ViewUniforms(in View view, Atmosphere air)
{
    public Matrix4x4 WorldToClip = view.WorldToClip;
    public Matrix4x4 ClipToRay = view.ClipToRay;
    public Matrix4x4 WorldToSun = Matrix4x4.CreateFromQuaternion(air.SunRotation.Inverted);
    public Vector4 NearCascade = default, FarCascade = default;
    public Vector2 ShadowFocus = default, SunDepth = default;
    public Vector3 Eye = view.Eye;
    public float Seconds = air.Seconds;
    public Vector3 ToSun = air.SunRotation * Vector3.Back;
    /// <summary>
    /// A far clip of 500 gives 0.002; 0 turns fog off.
    /// </summary>
    public float FogPerUnit = view.HasFog ? 1 / view.FarClip : 0;
    public Vector3 SunColour = air.Sunlight.Vector.AsVector3();
    public float Stars = air.Stars;
    public Vector3 Zenith = air.Zenith.Vector.AsVector3();
    public float DissolveFrom = View.DissolveFrom;
    public Vector3 Horizon = air.Horizon.Vector.AsVector3();
    public float Lamplight = air.Lamplight;
    public Vector4 CloudColour = air.Clouds.Vector;
    public Vector4 LightFromAbove = air.LightFromAbove.Vector, LightFromBelow = air.LightFromBelow.Vector;
}
