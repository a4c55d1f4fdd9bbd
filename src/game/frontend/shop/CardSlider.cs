namespace Towerline.Game;

/// <summary>
/// Eases the card strip to where it was dragged: 1 is the first card, <see cref="Min_Card_End"/> the last.
/// </summary>
public sealed class CardSlider : Behaviour
{
    const float Smoothing = 0.1f, SharePerPage = 0.25f, SharePerNotch = 0.06f;

    public float XAxis = 1, XAxis_V, Current_XAxis = 1;
    public float Min_Card_End;

    public void PageBack() => MoveBack(SharePerPage);

    public void PageOn() => MoveBack(-SharePerPage);

    protected override void FrameStep()
    {
        if (Get<Slider>() is { IsHeld: true } bar)
            XAxis = Current_XAxis = bar.Value;
        else if (Input.Axis(InputNames.ScrollWheel) is var notches and not 0)
            MoveBack(notches * SharePerNotch);
    }

    protected override void PhysicsStep()
    {
        Slider bar = Get<Slider>();
        if (bar.IsHeld)
            return;
        Current_XAxis = Maths.DampedApproach(Current_XAxis, XAxis, ref XAxis_V, Smoothing, Time.Delta);
        if (XAxis >= Min_Card_End)
            bar.Value = Current_XAxis;
        XAxis = Math.Clamp(XAxis, Min_Card_End, 1);
    }

    void MoveBack(float share) => XAxis = Math.Clamp(XAxis + share * (1 - Min_Card_End), Min_Card_End, 1);
}
