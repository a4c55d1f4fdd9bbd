/*
 * Sorts each frame into one of three states, grounded, swinging or airborne without a web, and
 * cross-fades the map's state machine only on entering one. The three flags are latches: a set
 * flag means that its fade has already been started.
 */
namespace Towerline.Game;

/// <summary>Zooms the corner map out while the hero swings, and in again when he lands.</summary>
public sealed class MinimapSkyPlayer : Behaviour
{
    public SceneObject playerController = null!, Secondary_Ground_Detector = null!;
    public bool Play_Ground_Anim = true, Play_Sky_Anim, Play_Web_Anim;

    protected override void FrameStep()
    {
        if (Secondary_Ground_Detector.Get<GroundDetection>().isGrounded)
        {
            FadeOnce(ref Play_Ground_Anim, PageClips.MinimapGround, 0.5f);
            Play_Sky_Anim = false;
            return;
        }
        Play_Ground_Anim = false;
        if (playerController.Get<WebMechanics>().Webbing)
        {
            FadeOnce(ref Play_Sky_Anim, PageClips.MinimapSky, 2);
            // A swing re-arms this fade, so letting go of the web plays it; landing leaves the
            // latch as it is.
            Play_Web_Anim = false;
        }
        else
        {
            Play_Sky_Anim = false;
            FadeOnce(ref Play_Web_Anim, PageClips.MinimapWeb, 1);
        }
    }

    void FadeOnce(ref bool latch, string state, float seconds)
    {
        if (Once(ref latch))
            Get<StateMachine>().CrossFade(state, seconds);
    }
}
