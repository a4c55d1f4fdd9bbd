/*
 * Tries the ledge component's rules on boxes whose edges lie at known places. Stage builds a Yard
 * and adds the component, filling the two fields that the tests read, so it has to run before
 * anything else. Hang calls Stage with a block and goes on until he hangs from its near edge with
 * the stick at rest. Most heights and distances follow from the block, whose top is at 5 and whose
 * sides are at z = 0 and z = 4.
 */
namespace Towerline.Tests;

/// <summary>The ledge component with its default settings, on a bare controller among boxes.</summary>
public class LedgeRuleTests
{
    Yard yard = null!;
    LedgeClimbController ledge = null!;

    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 15, 0, true)]
    [InlineData(1, 35, 0, false)]
    [InlineData(1, 0, 0.15f, false)]
    public void AGrabNeedsTheStickALevelTopAndRoomForHisHands(float stick, float tilt, float slotHeight, bool grabs)
    {
        Stage(new(0, 4.5f, -0.27f), world =>
        {
            Vector3 angles = new(0, 0, tilt);
            // Going down by half its height along its own tilted axis keeps the middle of the top
            // at height 5 whatever the tilt.
            Yard.Box(world, new Vector3(0, 5, 2) - Quaternion.FromEuler(angles) * Vector3.Up, new(6, 2, 4), angles);
            // The upper box reaches 2 below its centre, so 0.15 leaves a slot from 5 to 5.15 over
            // the ledge.
            if (slotHeight > 0)
                Yard.Box(world, new(0, 7 + slotHeight, 2), new(6, 4, 4));
        });

        Assert.Equal(grabs, yard.Play.Stick(0, stick).WaitUntil(() => ledge.grabbedOn, 1));
    }

    [Fact]
    public void HeShimmiesInBurstsUntilATallWallStopsHimAndCanGoBack()
    {
        Hang(world => Yard.Box(world, new(5, 5, 0), new(2, 10, 8)));
        var speeds = new List<float>();

        yard.Play.Stick(1, 0);
        for (int step = 0; step < 60; step++)
            speeds.Add(yard.VelocityOver(0.02f).X);
        // The first 20 steps are left out of the minimum, as he is only setting off in them.
        Assert.True(speeds.Max() > 2.8f && speeds.Skip(20).Min() < 0.2f);

        yard.Play.Wait(4);
        Assert.True(ledge.grabbedOn);
        // The wall's face is at 4 and his radius is 0.25, so he can get no further than 3.75.
        Assert.InRange(yard.Position.X, 3.2f, 3.76f);
        Assert.InRange(yard.Hero.Forward.AngleTo(Vector3.Forward), 0, 1);

        yard.Play.Stick(-1, 0).Wait(2);
        Assert.True(ledge.grabbedOn && yard.Position.X < 2);
    }

    [Fact]
    public void AWallThatStoppedHimOnOneLedgeDoesNotForbidALeapFromTheNext()
    {
        Hang(world =>
        {
            Yard.Box(world, new(2, 5, 0), new(2, 10, 8));
            Yard.Box(world, new(0, 2.5f, 22), new(4, 5, 4));
            Yard.Box(world, new(6.3f, 2.5f, 22), new(6, 5, 4));
        });
        // He shimmies against the wall until it stops him, then lets go with the jump and drops to
        // the floor.
        yard.Play.Stick(1, 0).Wait(1.5f).Stick(0, 0).Tap(Buttons.Jump).Wait(1.5f);

        // Walking on, he falls past the next ledge.
        yard.Play.Stick(0, 1).Wait(0.3f);
        // Puts him 0.27 in front of the second ledge's face at z = 20, as Stage does at the first
        // block.
        yard.Hero.Position = new(0, 4.2f, 19.73f);
        Assert.True(yard.Play.WaitUntil(() => ledge.grabbedOn, 1));

        // The next box begins at 3.3 and this one ends at 2, so only a leap gets him over.
        Assert.True(yard.Play.Stick(1, 0).WaitUntil(() => ledge.switching, 3));
    }

    [Fact]
    public void ALeapRisesInAnArcAndSettlesOnTheFarLedge()
    {
        Hang(world => Yard.Box(world, new(6.3f, 2.5f, 2), new(6, 5, 4)), narrow: true);
        float hanging = yard.Position.Y, peak = hanging;
        // Followed in each frame, since the top of the arc lies somewhere within the waits below.
        yard.Play.AfterFrame = () => peak = MathF.Max(peak, yard.Position.Y);

        Assert.True(yard.Play.Stick(1, 0).WaitUntil(() => ledge.switching, 3));
        Assert.True(yard.Play.WaitUntil(() => !ledge.switching, 1.5f));

        Assert.InRange(peak - hanging, 1, 1.5f);
        Assert.True(ledge.grabbedOn && yard.Position.X > 3.5f);
        // Both tops are at 5, so he must hang exactly as high as before.
        Assert.Equal(hanging, yard.Play.Stick(0, 0).Wait(0.2f).Hero.Position.Y, 0.02f);
    }

    [Fact]
    public void HeFacesASlantingWallThatIsOpenAtHisChest()
    {
        // Half the box's depth along its turned forward direction, so that the front face still
        // passes through x = 0, z = 0.
        Vector3 angles = new(0, 20, 0), depth = Quaternion.FromEuler(angles) * Vector3.Forward * 2;
        Stage(new(0, 4.5f, -0.3f), world =>
        {
            // This box ends at 4.4 and the lip above begins at 4.8, which leaves the opening
            // between them.
            Yard.Box(world, depth + Vector3.Up * 2.2f, new(6, 4.4f, 4), angles);
            Yard.Box(world, depth + Vector3.Up * 4.9f, new(6, 0.2f, 4), angles);
        });

        Assert.True(yard.Play.Stick(0, 1).WaitUntil(() => ledge.grabbedOn, 1));
        yard.Play.Stick(0, 0).Wait(1);

        Assert.Equal(20, yard.Hero.Yaw, 0.5f);
    }

    [Fact]
    public void LettingGoLateInTheTurnBackIsNotUndone()
    {
        // At 50 frames a second these are moments from 0.3 to 0.54 s after the turn began.
        for (int steps = 15; steps <= 27; steps++)
        {
            Stage(new(0, 5, 3), Block);
            Assert.True(yard.Play.Stick(0, 1).WaitUntil(() => ledge.turnBack, 2));

            yard.Play.Stick(0, 0).Frames(steps).Tap(Buttons.Jump);

            // Grabbing on again would leave him hanging above the floor, and the wait would run
            // out.
            Assert.True(yard.Play.WaitUntil(() => yard.Position.Y < 0.1f, 2), $"let go after {steps} steps");
        }
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void HeVaultsACrateAndWalksOnUnlessAnotherAbilityHasHim(bool controllerIsOff, bool capsuleIsOff, bool vaults)
    {
        Stage(new(0, 0, -0.3f), world => Yard.Box(world, new(0, 0.5f, 5), new(4, 1, 10)));
        yard.Play.Wait(0.2f);
        (yard.Controller.Enabled, yard.Hero.Get<CharacterCapsule>().Enabled) = (!controllerIsOff, !capsuleIsOff);

        Assert.Equal(vaults, yard.Play.Stick(0, 1).WaitUntil(() => ledge.pullingUp, 0.5f));
        yard.Play.Wait(0.7f);

        // Afterwards the controller is as the test set it: a vault gives it back, and one that was
        // off is not switched on.
        Assert.Equal((HeroStates.Movement, !controllerIsOff), (yard.Animator.StateName, yard.Controller.Enabled));
    }

    [Fact]
    public void ANameNotOnHimIsReportedOnceForEachHold()
    {
        var log = new List<string>();
        Stage(new(0, 4.5f, -0.27f), Block, log.Add);
        // The controller is on him, so only the second name can be reported.
        ledge.scriptsToDisableOnGrab = [nameof(PlayerController), "Jetpack"];
        ledge.scriptsToEnableOnGrab = ["Glider"];

        // Hanging, over the top, off the far side, back on to hang from that edge, and down.
        Assert.True(yard.Play.Stick(0, 1).WaitUntil(() => ledge.grabbedOn, 1));
        yard.Play.Stick(0, 0).Wait(1).Stick(0, 1);
        Assert.True(yard.Play.WaitUntil(() => ledge.turnBack, 3));
        Assert.True(yard.Play.Stick(0, 0).WaitUntil(() => ledge.grabbedOn, 1));
        yard.Play.Wait(1).Tap(Buttons.Jump).Wait(1);
        Assert.True(yard.Controller.Enabled && yard.Position.Y < 0.1f);

        static string Missing(string verb, string name) => $"<color=red>The script to {verb} on grab named: </color>"
            + $"\"{name}\"<color=red> was not found on the player</color>";
        string[] once = [Missing("disable", "Jetpack"), Missing("enable", "Glider")];
        // There are two holds, one on each side of the block, and climbing over the top adds no
        // message between them.
        Assert.Equal([.. once, .. once], log);
    }

    [Fact]
    public void ARoofCloseOverTheLedgeForbidsClimbingOver()
    {
        // The roof's underside is at 5.9, which leaves 0.9 over the ledge for a hero of 1.6. He
        // starts from 4 because at 4.5 his head would already be inside it.
        Hang(world => Yard.Box(world, new(0, 6.1f, 0), new(6, 0.4f, 4)), from: 4);

        yard.Play.Stick(0, 1);

        Assert.False(yard.Play.WaitUntil(() => ledge.pullingUp, 0.5f));
    }

    [Fact]
    public void AGrabThatNoTouchMadeGoodIsForgotten()
    {
        // He falls past the ledge with a nudge of the stick, and then walks into a crate.
        Stage(new(0, 4.2f, -0.4f), world =>
        {
            Yard.Box(world, new(0, 4.5f, 2), new(6, 1, 4));
            Yard.Box(world, new(0, 0.5f, 2), new(2, 1, 1));
        });
        yard.Play.AfterFrame = () => Assert.False(ledge.grabbedOn);
        // Otherwise he could climb the crate from the floor, which the check in each frame would
        // take for the forgotten grab.
        ledge.climbingDetectors.allowClimbingOverLedgesIfOnGround = false;

        yard.Play.Stick(0, 0.05f).Wait(1).Stick(0, 1).Wait(1);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0.9f, false)]
    [InlineData(false, 1, false)]
    public void WhereAllowedAFullPushJumpsOffTheBrinkInsteadOfGrabbingBackOn(bool allowed, float stick, bool jumps)
    {
        Stage(new(0, 5, 1), Block);
        ledge.walkingOffLedgeDetectors.allowJumpingOffLedges = allowed;
        ledge.walkingOffLedgeDetectors.jumpLandingEffect = Puffs.Landing;

        // Waits for either outcome, so that the state below tells which of them came first.
        Assert.True(yard.Play.Stick(0, stick).WaitUntil(() => ledge.grabbedOn || ledge.inAirFromJumpingOffLedge, 3));

        Assert.Equal(jumps ? HeroStates.LedgeJump : HeroStates.LedgeMovement, yard.Animator.StateName);
        if (!jumps)
            return;
        Assert.InRange(yard.PeakOfFlight() - 5, 1, 1.6f);
        // The brink is at z = 4, so he has come at least 5 beyond it.
        Assert.True(yard.Position is { Y: < 0.3f, Z: > 9 });
        yard.Play.Wait(0.2f);
        Assert.True(!ledge.inAirFromJumpingOffLedge && yard.IsGrounded);
        Assert.Equal(0.05f, yard.Play.Named(Puffs.Landing.Name).Position.Y - yard.Position.Y, 0.02f);
    }

    static void Block(World world) => Yard.Box(world, new(0, 2.5f, 2), new(12, 5, 4));

    static void NarrowBlock(World world) => Yard.Box(world, new(0, 2.5f, 2), new(4, 5, 4));

    void Stage(Vector3 start, Action<World> scenery, Action<string>? log = null)
    {
        yard = new Yard(start, scenery, log: log);
        // Keeps the controller from jumping off the boxes as walls, so that what he does at an
        // edge is the ledge component's doing.
        yard.Controller.wallJumping.allowWallJumping = false;
        ledge = yard.Hero.Add<LedgeClimbController>();
    }

    void Hang(Action<World> scenery, float from = 4.5f, bool narrow = false)
    {
        // The joined delegates run in order, the block first and then the test's own scenery.
        Stage(new(0, from, -0.27f), (narrow ? NarrowBlock : Block) + scenery);
        Assert.True(yard.Play.Stick(0, 1).WaitUntil(() => ledge.grabbedOn, 1));
        // Without this the held stick would take him on over the top before the test begins.
        yard.Play.Stick(0, 0).Wait(0.1f);
    }
}
