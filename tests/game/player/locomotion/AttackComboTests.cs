/*
 * Counts the attacks that a series of presses sets off on the ground, in the air and crouched. The
 * constructor hangs a watcher on each frame that notes an attack's number whenever the attack
 * timer falls, and Press taps the button and then waits for late attacks, after which the tests
 * compare the list.
 */
namespace Towerline.Tests;

public class AttackComboTests
{
    readonly Yard yard = new();
    readonly List<int> played = [];

    public AttackComboTests()
    {
        float timerBefore = yard.Play.Wait(0.6f).Hero.Get<PlayerController>().attackTimer;
        yard.Play.AfterFrame = () =>
        {
            // The timer runs upwards and drops back when an attack begins, so a fall marks exactly
            // one new attack.
            if (yard.Controller.attackTimer < timerBefore)
                played.Add(yard.Controller.currentAttackNumber);
            timerBefore = yard.Controller.attackTimer;
        };
    }

    /// <summary>
    /// With pauses of 0.3 the combo runs 1, 2, 3 and starts over; with 0.6 each press starts anew
    /// at 1. Presses 0.02 apart give two attacks, or three when presses are remembered.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, new[] { 1, 2, 3, 1 })]
    [InlineData(0.6f, false, new[] { 1, 1, 1, 1 })]
    [InlineData(0.02f, false, new[] { 1, 2 })]
    [InlineData(0.02f, true, new[] { 1, 2, 3 })]
    [InlineData(0.8f, true, new[] { 1, 1, 1, 1 })]
    public void FourPressesOnTheGround(float pause, bool remembered, int[] attacks)
    {
        yard.Controller.attacking.ground.rememberAttackButtonPresses = remembered;

        Press(4, pause);

        Assert.Equal(attacks, played);
        Assert.Equal(HeroStates.Attack, yard.Animator.StateName);
    }

    [Fact]
    public void AttacksOnlyOnceInAFlight()
    {
        yard.Hero.Position = Vector3.Up * 80;
        yard.Play.Frames(3);

        Press(3, 0.3f);

        Assert.Single(played);
    }

    [Fact]
    public void CrouchedHeAttacksOnlyEveryHalfSecond()
    {
        yard.Play.Tap(Buttons.Crouch);

        Press(6, 0.1f);

        Assert.Equal(2, played.Count);
        Assert.Equal(2, yard.Animator.GetFloat(HeroParameters.AttackState));
    }

    void Press(int times, float pause)
    {
        for (int i = 0; i < times; i++)
            yard.Play.Tap(Buttons.Fire1).Wait(pause);
        // Gives remembered presses time to play out before the list is read.
        yard.Play.Wait(1);
    }
}
