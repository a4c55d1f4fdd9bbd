/*
 * Checks that key presses, releases and mouse movement reach both frame and physics handlers
 * exactly once, whatever the frame rate, and that a hidden on-screen control lets go of its key.
 * Scripts on separate objects read the shared input facade. The tests drive it through a playtest
 * and compare totals or notes.
 */
namespace Towerline.Tests;

public class InputFacadeTests : EmptyWorld
{
    const string Jump = "Jump";

    InputFacade Input => World.Input;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void EachKindOfStepSeesEveryPressReleaseAndMouseMovementOnce(int framesPerSecond)
    {
        var play = new Playtest(World, framesPerSecond);
        var dice = new Dice(framesPerSecond);
        Vector3[] seen = new Vector3[4];
        Action Counting(int slot) => () =>
            seen[slot] +=
                new Vector3(Input.Pressed(Jump) ? 1 : 0, Input.Released(Jump) ? 1 : 0, Input.Axis(InputNames.MouseX));
        World.Create("One").Add(new Script { OnFrame = Counting(0), OnPhysics = Counting(1) });
        World.Create("Two").Add(new Script { OnFrame = Counting(2), OnPhysics = Counting(3) });

        for (int tap = 0; tap < 100; tap++)
        {
            // Some taps begin and end between two frames.
            Input.AddLook(1, 0);
            play.Hold(Jump).Frames(dice.Range(0, 3)).Release(Jump);
            Input.AddLook(2, 0);
            play.Wait(dice.Range(0.1f, 0.4f));
        }
        play.Wait(0.2f);

        // Each tap adds one press, one release and 1 + 2 of look, so a hundred taps give (100,
        // 100, 300) in each slot.
        Assert.All(seen, counts => Assert.Equal(new Vector3(100, 100, 300), counts));
    }

    [Fact]
    public void HidingAControlReleasesItsKeyAndKeepsItDead()
    {
        SceneObject control = World.Create("Control").Add(new ScreenButton { Inputs = [Jump] }).Owner;
        World.Create("Hero")
            .Add(new Script { OnFrame = () => Note(Input.Pressed(Jump) ? "down" : Input.Released(Jump) ? "up" : "-") });

        Play.Hold(Jump).Frames(2);
        control.Active = false;
        Play.Frames(1).Release(Jump).Tap(Jump);
        control.Active = true;
        Play.Frames(1).Tap(Jump);

        // Hiding gives the "up" while the key is still held; the tap on the hidden control then
        // fills two frames with "-".
        Assert.Equal("down, -, up, -, -, -, down, up", Notes());
    }
}
