namespace Towerline.Game;

/// <summary>Steers the swinging rope with the stick; left alone, it pushes straight on.</summary>
public sealed class RopeMechanics : Behaviour
{
    public const float WeakestPush = 30, StrongestPush = 35;

    public SceneObject Player_Follow = null!;
    public RigidBody Rope_Bone = null!;
    public float Rope_Speed = 3;

    /// <summary>Whether <see cref="Forward"/> is fixed for the rest of this swing.</summary>
    public bool Set_Direction;

    /// <summary>False for a swing begun with the stick pulled back, which is steered the other way round.</summary>
    public bool Forward;

    public float verticalAxis;

    protected override void LateStep()
    {
        if (Input.Held(Buttons.RopeSwing))
            Push();
        Rope_Speed = Math.Clamp(Rope_Speed, WeakestPush, StrongestPush);
    }

    void Push()
    {
        Vector3 stick = Input.Stick;

        // A key held straight to one side is not a pull back, and must not steer the wrong way.
        if (Input.StickIsPushed && !Set_Direction)
            Forward = stick.Z >= 0;
        float sense = Forward ? 1 : -1;
        verticalAxis = Input.StickIsPushed ? stick.Z : sense;
        Vector3 direction = Player_Follow.Rotation * new Vector3(stick.X, 0, verticalAxis);
        Rope_Bone.AddImpulse(direction * (sense * Rope_Speed * Time.Delta));
    }
}
