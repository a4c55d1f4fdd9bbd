/*
 * Gives clips the names of the methods they call, as compile-time strings. A phrase hands one of
 * these to Calling with a time in seconds, as CriminalMoves does with DamagePlayer and FireWeapon.
 * Since nameof needs a real member, a method that is removed stops the build here instead of
 * leaving a clip with a dead name.
 */
namespace Towerline.Content;

/// <summary>The methods that figures' clips call.</summary>
static class MotionEvents
{
    /// <summary>
    /// Only the last part of the name is kept: the string is "Step_Sound", without FootstepSounds.
    /// </summary>
    public const string Step = nameof(FootstepSounds.Step_Sound);
    public const string RunStep = nameof(FootstepSounds.RunStepSound);
    public const string WebMove = nameof(WebMechanics.Web_Move);
    public const string WallJump = nameof(PlayerController.WallJump);
    public const string AttackStop = nameof(FightMechanics.Attack_Stop);
    public const string LeftFist = nameof(FightMechanics.Apply_Left_Fist);
    public const string RightFist = nameof(FightMechanics.Apply_Right_Fist);
    public const string FinalFist = nameof(FightMechanics.Apply_Final_Fist);
    public const string LeftKick = nameof(FightMechanics.Apply_Left_Kick);
    public const string RightKick = nameof(FightMechanics.Apply_Right_Kick);
    public const string Sword = nameof(FightMechanics.Apply_Sword);
    public const string SwayLeft = nameof(FightMechanics.SwordSwayLeft);
    public const string SwayRight = nameof(FightMechanics.SwordSwayRight);
    public const string MissSound = nameof(FightMechanics.PlayMissSound);
    public const string SlashSound = nameof(FightMechanics.PlaySlashSound);
    public const string LungeSound = nameof(FightMechanics.PlayLungeSound);
    public const string MoveSound = nameof(FightMechanics.PlayMoveSound);
    public const string ThrowStar = nameof(NinjaStarMechanic.Throw_Star);
    /// <summary>
    /// CriminalMoves.Attack calls this at 0.53 seconds, the time of its contact key.
    /// </summary>
    public const string DamagePlayer = nameof(EnemyAI.DamagePlayer);
    public const string FireWeapon = nameof(EnemyAI.FireWeapon);
}
