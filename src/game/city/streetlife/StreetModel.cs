namespace Towerline.Game;

/// <summary>
/// The model of a walker or a car. It fades in when it is new and out in the distance, so that nobody pops into view,
/// and eases round the turns that its parent takes at once.
/// </summary>
public sealed class StreetModel : Behaviour
{
    const float FadeSeconds = 0.8f, FadeDistance = 14, NearFadeDistance = 0.15f;

    // Nearer than this it is posed even behind the camera, for its shadow; farther than that, every other frame.
    const float AlwaysPosedWithin = 10, SmoothlyPosedWithin = 30;

    public Renderer[] Renderers = [];
    public Animation? Animation;

    /// <summary>Active only while the model is too far away to be seen.</summary>
    public SceneObject? WhileOutOfSight;

    /// <summary>How far from the camera it has faded away.</summary>
    public float Sight;

    /// <summary>How near the camera it has faded away again, so that it does not hide the hero.</summary>
    public float TooNear = float.NegativeInfinity;

    /// <summary>The share of a turn that it catches up in a second.</summary>
    public float TurnRate;

    float age;
    Quaternion facing;

    /// <summary>0 is unseen and 1 solid.</summary>
    public float Opacity { get; private set; } = 1;

    protected override void OnEnabled()
    {
        age = 0;
        Show(0);
    }

    protected override void LateStep()
    {
        if (World.Graphics.MainCamera?.Owner is not { } camera)
            return;
        SceneObject mover = Owner.Parent!;
        Vector3 offset = mover.Position - camera.Position;
        float distance = offset.Length();
        bool wasUnseen = Opacity == 0;
        age += Time.Delta;
        float inRange =
            MathF.Min((Sight - distance) / FadeDistance, (offset.Flat.Length() - TooNear) / NearFadeDistance);
        Show(Maths.Clamp01(MathF.Min(age / FadeSeconds, inRange)));
        WhileOutOfSight?.Active = distance > Sight;
        Animation?.Poses = distance < Sight && IsWorthPosing(distance, Vector3.Dot(offset, camera.Forward) > 0);
        if (Opacity > 0)
            Turn(mover.Rotation, atOnce: wasUnseen);
    }

    bool IsWorthPosing(float distance, bool isAhead) => distance < AlwaysPosedWithin
        || isAhead && (distance < SmoothlyPosedWithin || (Time.Frame + Owner.Parent!.Id) % 2 == 0);

    void Turn(Quaternion wanted, bool atOnce)
    {
        if (facing == wanted && !atOnce)
            return;
        bool isThere = atOnce || facing.AngleTo(wanted) < 0.5f;
        facing = isThere ? wanted : facing.SlerpTo(wanted, 1 - MathF.Exp(-TurnRate * Time.Delta));
        Owner.LocalRotation = isThere ? Quaternion.Identity : wanted.Inverted * facing;
    }

    void Show(float opacity)
    {
        if (opacity == Opacity)
            return;
        Opacity = opacity;
        foreach (Renderer renderer in Renderers)
            (renderer.Enabled, renderer.Solidity) = (opacity > 0, opacity);
    }
}
