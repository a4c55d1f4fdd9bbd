/*
 * Picks and times the hero's animations around a web swing: a swing state as he takes the line, a
 * let-go or zip state as he leaves it, and the movement state once he is down. PhysicsStep calls
 * GateMovementAnimation before its swinging or free branch, so a delay set in either branch counts
 * from the next step. Rays.Left chooses the side for the states and for the launcher shown.
 */
namespace Towerline.Game;

public sealed partial class WebMechanics
{
    const float MovementAnimationDelay = 0.3f, LetGoFade = 0.1f;

    /// <summary>
    /// Both read backwards: false means still to be played. Swing clears both; a grounded step sets
    /// Play_Let_Go_Anim, so merely walking off an edge plays no let-go.
    /// </summary>
    public bool Play_Let_Go_Anim = true, Play_Movement_Anim;
    public int Which_Web_Swing_Anim, Which_Let_Go_Anim;
    public SoundSource Web_Move_Sound = null!;
    public SoundClip[] Web_Move_Clips = [];
    public SceneObject Grapple_Left_Mesh = null!, Grapple_Right_Mesh = null!;
    public bool deactivateMoveAnim, activateMoveAnim;
    public float activateMoveAnimTime;

    StateMachine Machine => Get<StateMachine>();

    /// <summary>Animation event.</summary>
    public void Web_Move() => Web_Move_Sound.PlayOneOf(Web_Move_Clips);

    /// <summary>Keeps the controller from fading to its run while he is in the air, and for a moment after.</summary>
    void GateMovementAnimation()
    {
        if (Time.RunDown(ref activateMoveAnimTime))
        {
            if (Once(ref deactivateMoveAnim))
                Controller.allowMoveAnim = false;
            activateMoveAnim = false;
        }
        else
        {
            if (Once(ref activateMoveAnim))
                Controller.allowMoveAnim = true;
            deactivateMoveAnim = false;
        }
    }

    void PlaySwing()
    {
        IReadOnlyList<string> swings = Rays.Left ? HeroStates.SwingsLeft : HeroStates.SwingsRight;
        Which_Web_Swing_Anim = Dice.Range(0, swings.Count);
        Machine.Play(swings[Which_Web_Swing_Anim]);
    }

    void AnimateOffTheLine()
    {
        if (IsGrounded)
        {
            // The flag is used up even while Land is playing, so Movement does not cut in on a
            // later step.
            if (Once(ref Play_Movement_Anim) && !Machine.IsIn(HeroStates.Land))
                Machine.Play(HeroStates.Movement);
            return;
        }
        if (Once(ref Play_Let_Go_Anim))
            PlayLetGo();
        (activateMoveAnimTime, Play_Movement_Anim) = (MovementAnimationDelay, false);
    }

    void PlayLetGo()
    {
        IReadOnlyList<string> letGos = Rays.Left ? HeroStates.LetGosLeft : HeroStates.LetGosRight;
        Which_Let_Go_Anim = Dice.Range(0, letGos.Count);
        // StayOffTheLine calls BeginZip before the animation step, so a tap released in the air
        // already has Web_Zipped set here.
        if (Web_Zipped)
            Machine.Play(HeroStates.WebZip);
        else
            Machine.CrossFade(letGos[Which_Let_Go_Anim], LetGoFade);
    }

    void ShowLauncher(bool left) => ShowLaunchers(left, !left);

    void HideLaunchers() => ShowLaunchers(false, false);

    void ShowLaunchers(bool left, bool right) =>
        (Grapple_Left_Mesh.Get<Renderer>().Enabled, Grapple_Right_Mesh.Get<Renderer>().Enabled) = (left, right);
}
