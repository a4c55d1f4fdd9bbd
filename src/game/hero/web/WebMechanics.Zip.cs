/*
 * Runs the zip that follows a tap of the web button. BeginZip starts it at once in the air, but
 * from the ground only sets a timer, which RiseBeforeGroundZip runs down before it raises
 * Web_Zipped. While that flag is up, SetFreeSpeeds calls Zip in each step; afterwards ReadyNextZip
 * refills the timer. Web_Zipped covers the 0.35 second burst, webZipping the longer flight after
 * it.
 */
namespace Towerline.Game;

public sealed partial class WebMechanics
{
    const float ZipSeconds = 0.35f, ZipSpeed = 37, ZipGravity = 45;
    const float RiseSeconds = 0.1f, RiseBelowSeconds = 0.05f;

    public bool Web_Zipped;
    public float Web_Zip_Time = ZipSeconds;
    public bool Set_Web_Zip_Jump;
    public float moveUpTime;
    public bool setWebZip, groundWebZip;

    /// <summary>The flight that a zip began, until he lands or swings again.</summary>
    public bool webZipping;

    public bool allowJumpedAirSpeed = true;
    public SceneObject webDeform = null!, webInitial = null!, webRotInitial = null!, webRotZipped = null!;

    void ApplyZipFlags()
    {
        // Keeps SetFreeSpeeds from putting Jumped_Air_Speed over the zip's speed: after a ground
        // zip Webbed is false, so 37 would drop to 7.
        allowJumpedAirSpeed = !webZipping;
        // PhysicsStep clears webZipping on landing only after this call, so the landing step sets
        // this and the next one clears it.
        Controller.alwaysLetGo = webZipping && (Controller.alwaysLetGo || IsGrounded);
        Controller.originalLetGoSpeed = webZipping;
        allowWebFunctions |= !webZipping;

        Quaternion lineRotation = (webZipping ? webRotZipped : webRotInitial).Rotation;
        webInitial.Rotation = lineRotation;
        webDeform.Rotation = lineRotation;
    }

    void BeginZip()
    {
        // Web_Zipped must wait here, because SetGroundSpeeds clears it in any grounded step.
        if (IsGrounded)
            (allowWebFunctions, groundWebZip, moveUpTime) = (false, true, RiseSeconds);
        else
            Web_Zipped = true;
    }

    /// <summary>A zip from the ground first lifts him clear of it, or the next step would count as a landing.</summary>
    void RiseBeforeGroundZip()
    {
        if (Time.RunDown(ref moveUpTime))
        {
            setWebZip = false;
            activateMoveAnimTime = MovementAnimationDelay;
            // The rise starts at 0.1, so the upward push begins only in its second half.
            Controller.movingUp |= moveUpTime < RiseBelowSeconds;
            Controller.allowFallAnim = false;
            return;
        }
        (Controller.movingUp, Controller.allowFallAnim) = (false, true);
        if (groundWebZip && Once(ref setWebZip))
        {
            Web_Zipped = true;
            ShowLauncher(Rays.Left);
        }
    }

    void Zip()
    {
        // After a double jump SetFreeSpeeds has already set the speed and normal gravity, which
        // must stand.
        if (!Double_Jumped)
        {
            Controller.movement.SetAllSpeeds(ZipSpeed);
            SetGravity(ZipGravity);
        }
        Web_Zipped = Time.RunDown(ref Web_Zip_Time);
        if (Once(ref Set_Web_Zip_Jump))
        {
            webZipping = true;
            Machine.Play(HeroStates.WebZip);
            Controller.Extra_Jump = true;
        }
        if (Get<PropSwingMechanics>().Prop_Swinging)
            HideLaunchers();
    }

    void ReadyNextZip()
    {
        SetGravity(NormalGravity);
        HideLaunchers();
        (Web_Zip_Time, Set_Web_Zip_Jump) = (ZipSeconds, false);
    }
}
