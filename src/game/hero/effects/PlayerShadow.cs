namespace Towerline.Game;

/// <summary>Shows the shade under the hero's feet only while he stands on something.</summary>
public sealed class PlayerShadow : Behaviour
{
    public SceneObject Secondary_Ground_Detector = null!, Char_Shadow = null!, Advanced_Shadow = null!;

    /// <summary>The shade has been put out, or shown, since he last did the other.</summary>
    public bool Set_Shadow_On, Set_Shadow_Off;

    protected override void FrameStep()
    {
        if (!Get<PlayerController>().grounded.currentlyGrounded)
            Switch(on: false, ref Set_Shadow_Off, ref Set_Shadow_On);
        else if (Secondary_Ground_Detector.Get<GroundDetection>().isGrounded)
            Switch(on: true, ref Set_Shadow_On, ref Set_Shadow_Off);
    }

    void Switch(bool on, ref bool done, ref bool other)
    {
        if (!Once(ref done))
            return;
        other = false;
        Char_Shadow.Active = Advanced_Shadow.Active = on;
    }
}
