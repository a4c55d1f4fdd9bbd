/*
 * Decides each frame whether PlayerController.letGoForward is set. Ground frames collect
 * movedForward, and air frames turn it into startLetGo. A swing or zip sets both at once; a drag
 * clears both and blocks them until the next swing, zip or landing.
 */
namespace Towerline.Game;

/// <summary>
/// Keeps the hero drifting forward in the air after a run, a swing or a zip, but not after a web drag.
/// </summary>
public sealed class FallingForward : Behaviour
{
    const float WebPressSeconds = 0.3f;

    public GroundDetection secondaryGroundDetection = null!;
    public bool startLetGo, movedForward;
    public float webPressed;
    public bool dragPressed;

    WebMechanics Web => Get<WebMechanics>();

    protected override void FrameStep()
    {
        if (secondaryGroundDetection.isGrounded)
            OnTheGround();
        else
            InTheAir();
        // Comes after OnTheGround, which rewrites movedForward each frame, so a swing press still
        // counts for 0.3 s.
        movedForward |= Time.RunDown(ref webPressed);
        Get<PlayerController>().letGoForward = startLetGo;
    }

    void OnTheGround()
    {
        startLetGo = dragPressed = false;
        movedForward = Web.Webbing || Input.StickIsPushed;
        if (Input.Pressed(Buttons.RopeSwing))
            webPressed = WebPressSeconds;
    }

    void InTheAir()
    {
        if (!dragPressed)
        {
            // Read before the stick is added, so a push made in the air takes effect one frame
            // later.
            startLetGo |= movedForward;
            movedForward |= Input.StickIsPushed;
        }
        if (Web.Webbing || Web.webZipping)
            (dragPressed, movedForward, startLetGo) = (false, true, true);
        else if (Input.Pressed(Buttons.RopeDrag))
            (dragPressed, movedForward, startLetGo) = (true, false, false);
    }
}
