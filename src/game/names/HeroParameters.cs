/*
 * Holds the parameter names through which code drives the hero's state machine; each must match
 * the machine's own spelling, capitals and underscores included.
 */
namespace Towerline.Game;

/// <summary>The parameters of the hero's state machine.</summary>
public static class HeroParameters
{
    public const string Speed = "speed";
    public const string Grounded = "grounded";
    public const string Crouch = "crouch";
    public const string JumpNumber = "jumpNumber";
    public const string AttackState = "attackState";
    public const string AttackNumber = "attackNumber";
    public const string WallState = "wallState";
    public const string SwimState = "swimState";
    public const string ClimbState = "climbState";
    public const string ClimbSpeedVertical = "climbSpeedVertical";
    public const string ClimbSpeedHorizontal = "climbSpeedHorizontal";
    public const string ArmToClimbWith = "armToClimbWith";
    public const string HeadFirst = "headFirst";
    public const string OnLedge = "onLedge";
    public const string LedgeState = "ledgeState";
    public const string LedgeSpeed = "ledgeSpeed";
    public const string LedgeAngle = "ledgeAngle";
    /// <summary>
    /// From here the values leave the lower-case style used above, and this one also differs from
    /// its constant's name.
    /// </summary>
    public const string Skydive = "Fall_Skydive";
    public const string Fight1 = "Fight1";
    /// <summary>
    /// HeroStates.SwordFight has the same text but names a state, so the two are not
    /// interchangeable.
    /// </summary>
    public const string SwordFight = "Sword_Fight";
}
