/*
 * Writes the memory figure into the text a single time; displayRam then keeps later frames from
 * repeating it.
 */
namespace Towerline.Game;

/// <summary>Shows the device's memory in its text.</summary>
public sealed class RamTest : Behaviour
{
    public bool displayRam;
    public float ramAmount;

    protected override void FrameStep()
    {
        if (!Once(ref displayRam))
            return;
        ramAmount = World.Device.MemoryMegabytes;
        Get<UiText>().Text = $"Memory: {ramAmount}";
    }
}
