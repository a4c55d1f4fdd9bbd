namespace Towerline.Desktop;

/// <summary>
/// The sky, the light and the reach of the fog as they are drawn. The game switches them at a stroke; here they
/// follow gradually, so that neither dusk nor a longer view from the air pops.
/// </summary>
sealed class Atmosphere
{
    const float ColourEasePerSecond = 1.6f, FarClipEasePerSecond = 1.4f;

    /// <summary>A far clip that changes by more than this factor means another place, not another height.</summary>
    const float FarClipJump = 2.5f;

    const float UnderwaterFarClip = 26, SunSettledDegrees = 0.15f;

    static readonly Colour Shallows = Colour.Hex(0x8FE6E0), Depths = Colour.Hex(0x1B7C96);
    static readonly Colour WaterTint = Colour.Hex(0x7FD4E0);

    Camera? lastCamera;
    bool underwater;
    long lastFrame;

    public Colour Zenith { get; private set; }

    public Colour Horizon { get; private set; }

    public Colour Clouds { get; private set; }

    public Colour LightFromAbove { get; private set; }

    public Colour LightFromBelow { get; private set; }

    public Colour Sunlight { get; private set; }

    public float Stars { get; private set; }

    public float Lamplight { get; private set; }

    /// <summary>Of the main camera.</summary>
    public float FarClip { get; private set; }

    public bool HasSun { get; private set; }

    /// <summary>Its forward axis is the way the light travels.</summary>
    public Quaternion SunRotation { get; private set; }

    /// <summary>The clock that moves clouds and water.</summary>
    public float Seconds { get; private set; }

    public void Follow(World world)
    {
        Camera? camera = world.Graphics.MainCamera;
        float elapsed = (world.Time.Frame - lastFrame) * world.Time.UnscaledDelta;
        bool wasUnderwater = underwater;
        underwater = camera is not null && world.Graphics.Water.Contains(camera.Owner.Position);
        bool cut = camera != lastCamera || elapsed <= 0 || underwater != wasUnderwater;
        (lastCamera, lastFrame, Seconds) = (camera, world.Time.Frame, (float)world.Time.Now);

        float farClip = underwater ? UnderwaterFarClip : camera is null ? 0 : camera.FarClip * Clearness(camera);
        cut |= farClip > FarClip * FarClipJump || FarClip > farClip * FarClipJump;
        FarClip = Maths.Lerp(FarClip, farClip, cut ? 1 : 1 - MathF.Exp(-FarClipEasePerSecond * elapsed));
        FollowLight(world.Graphics, cut || underwater ? 1 : 1 - MathF.Exp(-ColourEasePerSecond * elapsed));
        if (underwater)
            Submerge();
    }

    /// <summary>Above the other roofs the air clears, so that the climb up the tower is paid with a view.</summary>
    static float Clearness(Camera camera) => 1 + 2.4f * Maths.Fraction(140, 260, camera.Owner.Position.Y);

    /// <summary>The water takes the sky's place, as bright as the light that falls on it.</summary>
    void Submerge()
    {
        (Zenith, Clouds, Horizon, Stars) =
            (Shallows * LightFromAbove, Shallows * LightFromAbove, Depths * LightFromAbove, 0);
        (Sunlight, LightFromAbove, LightFromBelow) = (Sunlight * WaterTint, LightFromAbove * WaterTint, Horizon);
    }

    void FollowLight(Graphics graphics, float share)
    {
        IndoorLight? indoors = graphics.IndoorLights.Count > 0 ? graphics.IndoorLights[0] : null;
        Sky sky = indoors?.Light ?? graphics.Sky;
        Sun? sun = graphics.Suns.Count > 0 ? graphics.Suns[0] : null;
        HasSun = sun is not null && indoors is null;
        MoveSun(sky.SunAngles is { } angles ? Quaternion.FromEuler(angles) : sun?.Owner.Rotation, share);
        Sunlight = Sunlight.LerpTo((indoors is null ? sun?.Colour ?? Colour.Black : Colour.White) * sky.SunTint, share);
        Zenith = Zenith.LerpTo(sky.Zenith, share);
        Horizon = Horizon.LerpTo(indoors is null ? graphics.FogColour : sky.Zenith, share);
        Clouds = Clouds.LerpTo(sky.Clouds, share);
        LightFromAbove = LightFromAbove.LerpTo(sky.LightFromAbove, share);
        LightFromBelow = LightFromBelow.LerpTo(sky.LightFromBelow, share);
        Stars = Maths.Lerp(Stars, sky.Stars, share);
        Lamplight = Maths.Lerp(Lamplight, sky.Lamplight, share);
    }

    /// <summary>It comes to a full stop, since the wide shadow map is drawn anew for as long as it moves.</summary>
    void MoveSun(Quaternion? rotation, float share)
    {
        Quaternion goal = rotation ?? Quaternion.Facing(Vector3.Up);
        SunRotation =
            share >= 1 || SunRotation.AngleTo(goal) < SunSettledDegrees ? goal : SunRotation.SlerpTo(goal, share);
    }
}
