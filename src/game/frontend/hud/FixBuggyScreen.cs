namespace Towerline.Game;

/// <summary>Makes a HUD element a little smaller if the scene starts on a screen wider than 16:9.</summary>
public sealed class FixBuggyScreen : Behaviour
{
    /// <summary>The <see cref="whichHUD"/> of a small text; 0, 1 and 3 scale the element instead.</summary>
    public const int SmallText = 2;

    const float UsualShape = 1.778f;

    public int whichHUD;
    public bool bugFixed, getHeight;
    public float currentWidth, currentHeight, originalWidth;

    protected override void FrameStep()
    {
        if (Once(ref getHeight))
        {
            (currentWidth, currentHeight) = (World.Device.ScreenSize.X, World.Device.ScreenSize.Y);
            return;
        }
        originalWidth = currentHeight * UsualShape;
        if (whichHUD is >= 0 and <= 3 && Once(ref bugFixed))
            Adjust(wide: currentWidth > originalWidth);
    }

    void Adjust(bool wide)
    {
        if (whichHUD == SmallText)
        {
            Get<UiText>().Size = wide ? 11 : 12;
            return;
        }
        Owner.LocalScale = !wide ? Vector3.One : whichHUD switch
        {
            0 => new Vector3(1, 0.91f, 1),
            1 => new Vector3(0.89f, 0.84f, 1),
            _ => new Vector3(0.88f, 0.78f, 1),
        };
    }
}
