namespace Towerline.Game;

/// <summary>
/// Eases the card strip to where it was dragged: 1 is the first card, <see cref="Min_Card_End"/> the last.
/// </summary>
public sealed class CardSlider : Behaviour
{
    const float Smoothing = 0.1f, SharePerNotch = 0.06f;

    public float XAxis = 1, XAxis_V, Current_XAxis = 1;
    public float Min_Card_End;

    // The wheel is the desktop's way to drag the strip.
    protected override void FrameStep()
    {
        if (Input.Axis(InputNames.ScrollWheel) is var notches and not 0)
            XAxis = Math.Clamp(XAxis + notches * SharePerNotch * (1 - Min_Card_End), Min_Card_End, 1);
    }

    protected override void PhysicsStep()
    {
        Current_XAxis = Maths.DampedApproach(Current_XAxis, XAxis, ref XAxis_V, Smoothing, Time.Delta);
        if (XAxis >= Min_Card_End)
            Get<Slider>().Value = Current_XAxis;
        XAxis = Math.Clamp(XAxis, Min_Card_End, 1);
    }
}
