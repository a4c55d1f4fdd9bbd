/*
 * Lights one of five stick images from the input axes, or none while its own image is disabled.
 * The arrows go by Using_Horizontal as earlier frames left it, since the flags are renewed after
 * them.
 */
namespace Towerline.Game;

/// <summary>Shows which way the movement stick leans; a clear lean to a side wins over forward and back.</summary>
public sealed class DSPad : Behaviour
{
    const float ClearLean = 0.4f;

    public SceneObject Normal = null!, Up = null!, Down = null!, Left = null!, Right = null!;
    public bool Horizontal_Left_Ready, Horizontal_Right_Ready, Using_Horizontal;

    protected override void FrameStep()
    {
        float horizontal = Input.Axis(InputNames.Horizontal), vertical = Input.Axis(InputNames.Vertical);
        bool shown = Get<UiImage>().Enabled, leans = shown && (horizontal != 0 || vertical != 0);

        Normal.Active = shown && !leans;
        Right.Active = leans && Using_Horizontal && horizontal > 0;
        Left.Active = leans && Using_Horizontal && horizontal <= 0;
        Up.Active = leans && !Using_Horizontal && vertical > 0;
        Down.Active = leans && !Using_Horizontal && vertical <= 0;

        // Reads the ready flags of the frame before. Leaning 0.5 to the right from rest sets
        // Horizontal_Right_Ready in frame 1 and Using_Horizontal in frame 2, and lights Right in
        // frame 3.
        if (leans)
            Using_Horizontal = Horizontal_Left_Ready || Horizontal_Right_Ready;
        Horizontal_Right_Ready = leans && horizontal > ClearLean;
        Horizontal_Left_Ready = leans && horizontal < -ClearLean;
    }
}
