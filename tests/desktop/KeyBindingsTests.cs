/*
 * Feeds made-up device readings through KeyBindings into the world's input and checks what the
 * game would see. Frame is the path for each reading: it opens or closes the controls page,
 * applies the reading, then runs a world frame. An active page means play, where the mouse is
 * captured unless Alt is held; otherwise the pointer is free. What a reading does can depend on
 * those before it, so the order of the frames in a test matters.
 */
using Towerline.Desktop;

namespace Towerline.Tests;

public sealed class KeyBindingsTests
{
    readonly KeyBindings bindings = new();
    readonly World world = new(new WorldSetup());
    readonly ControlsPage controls;

    public KeyBindingsTests()
    {
        controls = ControlsPage.Build(world);
        Frame(new());
        Frame(new());
    }

    InputFacade Input => world.Input;

    [Fact]
    public void ATapThatIsOverWithinOneFrameIsStillSeen()
    {
        // Pressed without Held is a key that went down and up again between two readings; the
        // release is reported one frame later.
        Frame(new() { Pressed = Keys.Space | Keys.LeftButton | Keys.D });
        Assert.True(Input.Pressed(Buttons.Jump) && Input.Pressed(Buttons.Fire1));
        Assert.Equal(1, Input.Axis(InputNames.Horizontal));

        Frame(new());
        Assert.True(Input.Released(Buttons.Jump) && Input.Released(Buttons.Fire1));
        Assert.Equal(0, Input.Axis(InputNames.Horizontal));
    }

    [Fact]
    public void LosingFocusLetsGoOfKeysAndPointer()
    {
        var swinging = new DeviceReading { Held = Keys.W | Keys.RightButton };
        Frame(swinging with { Pressed = swinging.Held });
        Assert.True(Input.Held(Buttons.RopeSwing) && bindings.CapturesPointer);

        // The reading still claims that the keys are held, so the letting go comes from the lost
        // focus alone.
        Frame(swinging with { Focused = false });
        Assert.False(Input.Held(Buttons.RopeSwing) || bindings.CapturesPointer);
        Assert.Equal(0, Input.Axis(InputNames.Vertical));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheMouseEitherLooksAndFightsOrPointsAndClicks(bool inPlay, bool alt, bool captured)
    {
        Keys held = alt ? Keys.LeftAlt : Keys.None;
        Frame(new() { Held = held }, inPlay);
        Frame(new() { Held = held }, inPlay);
        var moved = new DeviceReading { Motion = new Vector2(100, 100), Pointer = new Vector2(7, 9) };
        Frame(moved with { Held = held | Keys.LeftButton, Pressed = Keys.LeftButton }, inPlay);

        Assert.Equal((captured, !captured), (Input.Held(Buttons.Fire1), Input.Held(InputNames.Pointer)));
        Assert.Equal(captured, Input.Axis(InputNames.MouseX) > 0 && Input.Axis(InputNames.MouseY) > 0);
        Assert.Equal(!captured, Input.PointerPosition == new Vector2(7, 9));
    }

    [Fact]
    public void AButtonHeldWhileAPageOpensDoesNotClickOnIt()
    {
        Frame(new() { Held = Keys.LeftButton, Pressed = Keys.LeftButton });
        Frame(new() { Held = Keys.LeftButton }, inPlay: false);
        Frame(new() { Held = Keys.LeftButton }, inPlay: false);
        // The press was made in play, so it counts neither as fire nor as a click once play has
        // given way to the page.
        Assert.False(Input.Held(Buttons.Fire1) || Input.Held(InputNames.Pointer));
    }

    /// <summary>
    /// A hand often moves on within the frame in which it lets go, and the device is read only once a frame.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AClickCountsWhereThePointerWasLastSeenHeld(bool draggedOffFirst, int clicks)
    {
        int clicked = 0;
        world.CreateMenuPage("Menu").AddButton("Go", Slot.Centre(200, 50), () => clicked++);
        Vector2 button = world.Ui.PointOf("Go")!.Value, away = button + new Vector2(400, 0);
        Frame(new() { Pointer = button }, inPlay: false);
        Frame(new() { Pointer = button, Held = Keys.LeftButton, Pressed = Keys.LeftButton }, inPlay: false);
        // Without this frame the last held position is the button, so letting go elsewhere still
        // clicks; with it, the last held position is away and nothing is clicked.
        if (draggedOffFirst)
            Frame(new() { Pointer = away, Held = Keys.LeftButton }, inPlay: false);
        Frame(new() { Pointer = away }, inPlay: false);
        Assert.Equal(clicks, clicked);

        Frame(new() { Pointer = away }, inPlay: false);
        // The release frame may keep the older position for the click, so the pointer is checked
        // one frame later.
        Assert.Equal(away, Input.PointerPosition);
    }

    void Frame(DeviceReading reading, bool inPlay = true)
    {
        controls.Page.Active = inPlay;
        bindings.Apply(reading, Input);
        world.RunFrame(1 / 60f);
    }
}
