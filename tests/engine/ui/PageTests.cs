/*
 * Checks page layout and pointer input by clicking and dragging as a player would, then reading
 * back bounds, clicks and input axes. Screen points count from the lower left with y upwards, and
 * the staged screen is 1280 by 720, so (640, 360) is its middle and lies on any widget placed by
 * Slot.Centre without an offset. Each case gets its own playtest and click count.
 */
namespace Towerline.Tests;

public sealed class PageTests
{
    readonly Playtest play = Playtest.Staged(_ => { });
    int clicks;

    World World => play.World;

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is 0.8 from
    /// the width, not 1.07 from the height; for 2560 by 1080 it is 1.5 from the height, not 2.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void AWidgetKeepsItsCornerAndItsShapeOnAnyScreen(float width, float height, float scale)
    {
        World.Device.ScreenSize = new Vector2(width, height);
        SceneObject widget = World.CreatePage("Page", 0).AddGroup("Widget", Slot.TopRight(20, 10, 100, 40));

        Area bounds = Placement.Of(widget).ScreenBounds;

        Assert.True(Vector2.Distance(new Vector2(width - 20 * scale, height - 10 * scale), bounds.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(100, 40) * scale, bounds.Size) < 0.01f);
    }

    [Fact]
    public void ARollTurnsChildrenAnticlockwiseAndAScaleCarriesThemOut()
    {
        SceneObject dial = World.CreatePage("Page", 0).AddGroup("Dial", Slot.Centre(10, 10));
        SceneObject mark = dial.AddGroup("Mark", Slot.Centre(100, 0, 10, 10));
        (dial.LocalAngles, dial.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));

        // The mark sits 100 to the right of the dial. Doubled that is 200, and a quarter turn
        // anticlockwise points it up, from (640, 360) to (640, 560).
        Assert.True(Vector2.Distance(new Vector2(640, 560), Placement.Of(mark).ScreenCentre) < 0.01f);
    }

    [Fact]
    public void AButtonClicksWhenLetGoOnItEvenInAFrozenGame()
    {
        World.Time.Scale = 0;
        World.CreateMenuPage("Menu").AddButton("Go", Slot.Centre(200, 50), () => clicks++);

        // The button reaches from 335 to 385 in height. The first drag presses on it and lets go
        // outside, the second the other way round, and neither may count.
        play.Drag(new Vector2(640, 360), new Vector2(640, 500)).Drag(new Vector2(640, 500), new Vector2(640, 360));
        Assert.Equal(0, clicks);
        play.Click("Go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AMenuFreesThePointerAndShutsItOutFromThePagesBelow()
    {
        ControlsPage.Build(World).Page.AddButton("Go", Slot.Centre(200, 50), () => clicks++);
        Assert.True(play.Frames(1).World.Input.WantsPointer);

        SceneObject menu = World.CreateMenuPage("Menu");
        // A drag that ends where it began is a bare press and release. It goes by position because
        // Go, shut out by the menu, has no point to be found by name.
        play.Drag(new Vector2(640, 360), new Vector2(640, 360));
        Assert.False(World.Input.WantsPointer);
        Assert.Equal(0, clicks);
        Assert.Null(World.Ui.PointOf("Go"));

        menu.Active = false;
        Assert.True(play.Click("Go").World.Input.WantsPointer);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsThePointerAsFarAsItsEndsAndABarDoesNot()
    {
        SceneObject page = World.CreateMenuPage("Menu");
        Slider slider = page.AddSlider("Slider", Slot.Centre(200, 30), 1, 3);
        Slider bar = page.AddBar("Bar", Slot.Centre(0, 100, 200, 30), Theme.Teal);

        // The slider spans x from 540 to 740, so 590 is a quarter of the way and gives 1 + 0.25 *
        // 2 = 1.5, even though the pointer has left it in height. The same kind of drag leaves the
        // bar at 1.
        play.Drag(new Vector2(640, 360), new Vector2(590, 200)).Drag(new Vector2(640, 460), new Vector2(600, 460));
        Assert.Equal((1.5f, 0.25f, 1f), (slider.Value, slider.Bar!.Fill, bar.Value));
        play.Drag(new Vector2(640, 360), new Vector2(0, 360));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItWithoutAClick()
    {
        ScrollArea list = World.CreateMenuPage("Menu").AddScrollList("List", Slot.Centre(300, 100), 400);
        list.Content.Owner.AddButton("First", Slot.Row(0, 100), () => clicks++);
        // Adding 10 tells the two buttons apart in one counter: exactly 10 at the end means that
        // First was never clicked.
        list.Content.Owner.AddButton("Last", Slot.Row(300, 100), () => clicks += 10);
        Assert.Equal(["First"], World.Ui.VisibleTexts());

        // The list moves up with the pointer, so the button is still under it on release. Only the
        // scrolling keeps this from being a click.
        play.Drag(new Vector2(640, 330), new Vector2(640, 380));
        Assert.Equal(0, clicks);
        Assert.True(list.Progress > 0.1f);

        World.Input.AddScroll(-20);
        play.Wait(1).Click("Last");
        Assert.Equal(10, clicks);
        Assert.Equal(["Last"], World.Ui.VisibleTexts());
    }

    [Fact]
    public void AFreePointerWorksTheStickTheButtonsAndThePad()
    {
        ControlsPage controls = ControlsPage.Build(World);
        (float walked, float looked, int jumps) = (0, 0, 0);
        // The axes fall back once the pointer is let go, so they are sampled after each frame
        // while Drag and Click run.
        play.AfterFrame = () =>
        {
            walked = MathF.Max(walked, World.Input.Axis(InputNames.Vertical));
            looked += World.Input.Axis(InputNames.MouseX);
            jumps += World.Input.Pressed(Buttons.Jump) ? 1 : 0;
        };

        Vector2 stick = Placement.Of(controls.StickArea).ScreenCentre;
        play.Drag(stick, stick + new Vector2(0, 200)).Click("Jump");
        // Pulling the stick far beyond its reach gives 1 and no more, does not turn the view, and
        // the jump counts as pressed in a single frame.
        Assert.Equal((1f, 0f, 1), (walked, looked, jumps));

        play.Drag(new Vector2(600, 400), new Vector2(700, 400));
        Assert.True(looked > 0 && controls.Pad.touchingPad);
        Assert.Equal(0, World.Input.Axis(InputNames.Vertical));
    }

    [Theory]
    [InlineData(300, 0, 50, 0)]
    [InlineData(-90, 120, -30, 40)]
    [InlineData(20, 20, 20, 20)]
    public void ARayTowardsTheMiddleStopsAtARoundBorder(float x, float y, float heldX, float heldY)
    {
        BorderShape border = World.CreatePage("Page", 0).AddGroup("Border", Slot.Centre(100, 100)).Add<BorderShape>();
        Vector2 middle = new(640, 360), from = middle + new Vector2(x, y);

        // The border is a circle of radius 50. From (-90, 120), 150 away, the ray stops at a third
        // of that, (-30, 40). From (20, 20), already inside, Cast gives null and the point stays
        // as it is.
        Assert.True(Vector2.Distance(middle + new Vector2(heldX, heldY), border.Cast(from, middle) ?? from) < 0.1f);
    }

    [Fact]
    public void PagesAllocateNothingOnceWarm()
    {
        ControlsPage.Build(World);
        World.CreateMenuPage("Menu").AddMessageBox(400, 300).AddScrollList("List", Slot.Whole, 900);
        World.Input.PointerPosition = new Vector2(640, 360);
        // The pointer is held down through the warm-up and the measured frames, so a press in
        // progress is covered too.
        play.Hold(InputNames.Pointer).Frames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
