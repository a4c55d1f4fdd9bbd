namespace Towerline.Content;

/// <summary>The methods that figures' clips call.</summary>
static class MotionEvents
{
    public const string Step = "Step_Sound";
    public const string RunStep = "RunStepSound";
    public const string WebMove = nameof(WebMechanics.Web_Move);
    public const string WallJump = nameof(PlayerController.WallJump);
    public const string AttackStop = "Attack_Stop";
    public const string LeftFist = "Apply_Left_Fist";
    public const string RightFist = "Apply_Right_Fist";
    public const string FinalFist = "Apply_Final_Fist";
    public const string LeftKick = "Apply_Left_Kick";
    public const string RightKick = "Apply_Right_Kick";
    public const string Sword = "Apply_Sword";
    public const string SwayLeft = "SwordSwayLeft";
    public const string SwayRight = "SwordSwayRight";
    public const string MissSound = "PlayMissSound";
    public const string SlashSound = "PlaySlashSound";
    public const string LungeSound = "PlayLungeSound";
    public const string MoveSound = "PlayMoveSound";
    public const string ThrowStar = "Throw_Star";
    public const string DamagePlayer = "DamagePlayer";
    public const string FireWeapon = "FireWeapon";
}
