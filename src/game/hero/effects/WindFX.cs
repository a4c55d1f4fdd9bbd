/*
 * Each frame takes a target volume from OnTheLine while the hero is webbing and from OffTheLine
 * otherwise. A target above zero turns the visible wind on at once, while the sound eases toward
 * it. Each of the two methods resets what the other starts from, so every swing and every release
 * begins its own delay.
 */
namespace Towerline.Game;

/// <summary>Raises the wind, to hear and to see, in a swing and in a long fall.</summary>
public sealed class WindFX : Behaviour
{
    public const string Blow = "Blow", LetGoClip = "Wind_Let_Go";

    const float SwingDelay = 0.4f, FallDelay = 2, SwingVolume = 0.9f, FallVolume = 0.7f, SmoothingSeconds = 1;

    public SceneObject Secondary_Ground_Detector = null!;
    public StateMachine Wind_FX = null!;
    public ClipPlayer Wind_Let_Go_Anim = null!;
    public SoundSource Wind_Sound = null!;
    public float Wind_Volume, Wind_Volume_V, Current_Wind_Volume;
    public float Wind_Time, Begin_Wind_Time = SwingDelay;
    public bool Set_Wind_Time, Jumped;

    /// <summary>Off the ground, but by a wall, on a ledge or in the water.</summary>
    bool IsSheltered => Get<SideWallRun>() is { WallOnLeft: true } or { WallOnRight: true }
        || Get<PlayerController>() is { currentlyClimbingWall: true } or { inWater: true }
        || Find<LedgeClimbController>() is { HoldsHim: true };

    protected override void FrameStep()
    {
        Wind_Volume = Get<WebMechanics>().Webbing ? OnTheLine() : OffTheLine();
        Wind_FX.SetBool(Blow, Wind_Volume > 0);
        Wind_Sound.Volume = Current_Wind_Volume =
            Maths.DampedApproach(Current_Wind_Volume, Wind_Volume, ref Wind_Volume_V, SmoothingSeconds, Time.Delta);
    }

    float OnTheLine()
    {
        // Arms the let-go for the next release. A line held for 0.3 s stays silent, as the 0.4 s
        // delay is not yet up.
        Set_Wind_Time = false;
        return Time.RunDown(ref Begin_Wind_Time) ? 0 : SwingVolume;
    }

    float OffTheLine()
    {
        Begin_Wind_Time = SwingDelay;
        if (Once(ref Set_Wind_Time))
        {
            Wind_Time = FallDelay;
            Wind_Let_Go_Anim.Play(LetGoClip);
        }
        if (Secondary_Ground_Detector.Get<GroundDetection>().isGrounded)
        {
            if (Input.Pressed(Buttons.Jump) && Once(ref Jumped))
                Wind_Time = FallDelay;
            return 0;
        }
        Jumped = false;
        // Shelter is tested first, so Wind_Time stands still while he is sheltered and runs on
        // from there in open air.
        return IsSheltered || Time.RunDown(ref Wind_Time) ? 0 : FallVolume;
    }
}
