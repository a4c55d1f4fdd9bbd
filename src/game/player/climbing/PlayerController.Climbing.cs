namespace Towerline.Game;

// The climbing state that the rest of the controller, and the abilities around it, go by.
public sealed partial class PlayerController
{
    public bool currentlyClimbingWall;

    /// <summary>A surface that he can grab is in front of him.</summary>
    public bool wallIsClimbable;

    /// <summary>The two phases of turning round to grab a wall after walking off its top.</summary>
    public bool turnBack, back2;

    /// <summary>The tag of the surfaces that climbing is looking for just now.</summary>
    public string climbableTag2 = Tags.Vines;

    public bool Climb_Anim_Enabled = true;

    bool pullingUp = false;
    Vector3 climbDirection;

    bool IsClimbingOrTurningBack => currentlyClimbingWall || turnBack || back2;
}
