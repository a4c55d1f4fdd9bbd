/*
 * Checks the state graphs and clips that move the hero, the criminals and the pedestrians. Some
 * tests only compare names in the graphs; most play a state or clip on a PosedFigure, record
 * joints or state names with Watch, and judge the recording. One plays in the real city, where the
 * controller's input and speed take part as well.
 */
namespace Towerline.Tests;

public class MotionTests
{
    static readonly StateGraph[] Criminals =
        [CriminalMotion.Unarmed, CriminalMotion.MeleeWeapon, CriminalMotion.Firearm,
            CriminalMotion.Boss, CriminalMotion.SwordBoss];

    [Fact]
    public void EveryStateThatTheGameOrATransitionAsksForExists()
    {
        // A field holds either one name or a list of them. A string is no sequence of strings, so
        // the cast gives null for it and the name is wrapped alone.
        IEnumerable<string> heroStates = typeof(HeroStates).GetFields()
            .SelectMany(field => field.GetValue(null) as IEnumerable<string> ?? [(string)field.GetValue(null)!]);
        StateGraph[] heroLayers = [HeroMotion.Graph, .. HeroMotion.Graph.Layers];
        // A state may sit in the main graph or in any of its layers, so the names are looked up in
        // all of them together.
        Assert.Empty(heroStates.Except(heroLayers.SelectMany(graph => graph.States.Keys)));
        // A transition stays within its own graph, so here each graph is checked only against its
        // own states.
        foreach (StateGraph graph in Criminals.Concat(heroLayers))
            Assert.Empty(graph.States.Values.SelectMany(state => state.Transitions, (_, way) => way.To)
                .Except(graph.States.Keys));
    }

    [Theory]
    [InlineData(HeroStates.Movement, 1.4f)]
    [InlineData(HeroStates.Movement, 6)]
    [InlineData(HeroStates.Movement, 7.8f)]
    [InlineData(HeroStates.Crouching, 2.4f)]
    public void APlantedFootKeepsPaceWithTheGround(string state, float speed)
    {
        var hero = PosedFigure.Hero(grounded: true);
        hero.Machine.SetBool(HeroParameters.Crouch, state == HeroStates.Crouching);
        hero.Machine.SetFloat(HeroParameters.Speed, speed);
        // Lets the blend settle at the new speed before anything is measured.
        hero.Play.Wait(1);

        List<Vector3> toe = hero.Watch(2, () => hero[Bones.LeftToe]);

        float restHeight = Skeleton.PositionOf(Bones.LeftToe).Y;
        // The figure walks on the spot, so a planted toe must slide back as fast as the ground
        // would pass. A step counts as planted when the toe is within 0.002 of its resting height
        // at both ends. At speed 6 the average may lie between 5.7 and 6.3.
        float[] plantedSpeeds =
        [
            .. toe.Zip(toe.Skip(1)).Where(step => MathF.Max(step.First.Y, step.Second.Y) < restHeight + 0.002f)
                .Select(step => (step.First.Z - step.Second.Z) / hero.Play.FrameSeconds),
        ];
        Assert.InRange(plantedSpeeds.Average(), speed * 0.95f, speed * 1.05f);
        Assert.True(toe.Min(place => place.Y) > restHeight - 0.01f, "the foot sinks");
    }

    [Fact]
    public void NoJointGoesThroughTheFloorInAnyMoveMadeOnIt()
    {
        string[] heroOnTheFloor =
        [
            HeroStates.Movement, HeroStates.Crouching, HeroStates.HoldToJump, HeroStates.Land, HeroStates.FightMove1,
            HeroStates.SwordFight, HeroStates.Dodge, HeroStates.ThrowStar, HeroStates.WebDragGround,
            HeroStates.Squashed, HeroStates.SquashedGetUp,
        ];
        // Falling is left out because it is not made on the floor. Clips shared by several states
        // are tested once.
        IEnumerable<Clip> clips = heroOnTheFloor.Select(name => HeroMotion.Graph.States[name])
            .Concat(Criminals.SelectMany(graph => graph.States.Values)
                .Where(state => state.Name != CriminalStates.Falling))
            .SelectMany(state => state.Motion.Clips).Concat(PedestrianMotion.Clips).Distinct();

        Assert.All(clips, clip =>
        {
            var figure = PosedFigure.Playing(clip);
            // Tuples compare by their first item, so the minimum is the lowest height, and the
            // joint and the moment come along for the failure message. The scarf is left out,
            // being no part of the body.
            var lowest = figure.Watch(clip.Seconds, () => Skeleton.Joints
                .Where(joint => joint.Name is not (Bones.Scarf or Bones.ScarfTip))
                .Min(joint => (figure[joint.Name].Y, joint.Name, figure.Machine.Passes))).Min();
            Assert.True(lowest.Y > -0.02f, $"{clip.Name}: {lowest}");
        });
    }

    [Fact]
    public void TheHandStaysOnTheLineThroughEverySwingWhileTheLegsSweepForward()
    {
        // The hand that holds the line is on the side of the swing, hence the sign of x.
        var swings = HeroStates.SwingsLeft.Select(name => (name, Bones.LeftHand, -0.12f))
            .Concat(HeroStates.SwingsRight.Select(name => (name, Bones.RightHand, 0.12f)));
        foreach ((string name, string hand, float x) in swings)
        {
            var hero = PosedFigure.Playing((Clip)HeroMotion.Graph.States[name].Motion);
            var frames = hero.Watch(
                2.5f, () => (Hand: hero[hand], Left: hero[Bones.LeftFoot].Z, Right: hero[Bones.RightFoot].Z));
            // The hand must stay within 0.03 of one fixed point, as the line would otherwise seem
            // to slip through it.
            Assert.All(frames, frame => Assert.InRange(Vector3.Distance(frame.Hand, new(x, 1.76f, 0.05f)), 0, 0.03f));
            // Early in the swing at least one foot is well behind him, and by frame 65 at least
            // one is well in front.
            Assert.True(MathF.Min(frames[10].Left, frames[10].Right) < -0.4f, $"{name} trails no leg");
            Assert.True(MathF.Max(frames[65].Left, frames[65].Right) > 0.4f, $"{name} throws no leg forward");
        }
    }

    [Fact]
    public void EveryFlightEndsInAFallAndThenOnHisFeetWithoutTheGamesHelp()
    {
        string[] flights =
        [
            HeroStates.Jump, HeroStates.DoubleJump, HeroStates.WebZip, HeroStates.PropSwingLeft,
            HeroStates.PropSwingRight,
            HeroStates.WallJump, HeroStates.LedgeJump, HeroStates.Climbing,
            HeroStates.SkyPunching, HeroStates.WebDragAir,
            HeroStates.HoldToJump, HeroStates.Land, HeroStates.FightMove1,
            .. HeroStates.LetGosLeft, .. HeroStates.LetGosRight,
        ];
        var hero = PosedFigure.Hero(grounded: false);
        foreach (string flight in flights)
        {
            // First in the air: the move must run out into the fall by itself, with no other
            // parameter set.
            hero.Machine.SetBool(HeroParameters.Grounded, false);
            hero.Machine.Play(flight);
            Assert.True(hero.Play.WaitUntil(() => hero.Machine.IsIn(HeroStates.Falling), 1.2f), flight);

            // Then the same move again, but with ground under him and speed to run, which must
            // bring him back to his feet.
            hero.Machine.Play(flight);
            hero.Machine.SetBool(HeroParameters.Grounded, true);
            hero.Machine.SetFloat(HeroParameters.Speed, 6);
            Assert.True(hero.Play.WaitUntil(() => hero.Machine.IsIn(HeroStates.Movement), 0.8f), flight);
        }
    }

    [Theory]
    [InlineData(HeroStates.FightMove1, HeroParameters.Fight1)]
    [InlineData(HeroStates.SwordFight, HeroParameters.SwordFight)]
    public void AComboGoesOnWhileItsBoolHoldsAndStopsTheAttackAsItEnds(string combo, string goesOn)
    {
        var hero = PosedFigure.Hero(grounded: true);
        hero.Machine.SetBool(goesOn, true);
        hero.Machine.Play(combo);
        // Four seconds are watched frame by frame, so a single frame in another state would fail.
        Assert.All(hero.Watch(4, () => hero.Machine.StateName), state => Assert.Equal(combo, state));

        // Forgets what was heard during the combo, so that only a stop sent after the bool is
        // cleared can satisfy the last check.
        hero.Heard.Clear();
        hero.Machine.SetBool(goesOn, false);
        Assert.True(hero.Play.WaitUntil(() => hero.Machine.IsIn(HeroStates.Movement), 0.4f));
        Assert.Contains("Attack_Stop", hero.Heard);
    }

    [Fact]
    public void AnUnhurriedPlayerChainsHisBlowsAndRunsAtFullSpeedAfterwards()
    {
        // Real input in the real city; the wait lets the game settle before the first blow.
        Playtest play = Playtest.InCity().Wait(3);
        for (int press = 0; press < 6; press++)
            play.Tap(Buttons.Fire1).Wait(0.32f);
        Assert.Equal(HeroStates.FightMove1, play.HeroState);
        // Six presses, about a third of a second apart, must carry him through the combo about
        // once: the blows neither break off between presses nor race ahead.
        Assert.InRange(play.Hero.Get<StateMachine>().Passes, 0.9f, 1.1f);

        play.Wait(0.7f);
        Assert.Equal(HeroStates.Movement, play.HeroState);
        // Checks that the attack leaves no slowdown behind: the controller is back at its full
        // speed of 6.
        Assert.Equal(6, play.Controller.movement.forwardSpeed);
    }

    [Fact]
    public void ABossWhoRepeatsAnAttackEverySecondStrikesEveryTime()
    {
        var boss = new PosedFigure(CriminalMotion.Boss);
        // Each fade goes to the state that the boss is already in from the second round on, and
        // must start it afresh.
        for (int i = 0; i < 3; i++)
        {
            boss.Machine.CrossFade(CriminalStates.Attack2, 0.1f);
            boss.Play.Wait(1);
        }
        // One event for each attack: fewer means that a repeat was swallowed, more that a blow
        // struck twice.
        Assert.Equal(3, boss.Heard.Count);
    }

    [Fact]
    public void ResettingABlendsParameterAsItsStateIsLeftDoesNotJoltThePose()
    {
        var hero = PosedFigure.Hero(grounded: true);
        hero.Machine.SetFloat(HeroParameters.ClimbState, 1);
        hero.Machine.Play(HeroStates.Climbing);
        // Long enough for the climbing pose to settle, so that any movement of the head afterwards
        // comes from the change of state.
        hero.Play.Wait(3);
        Vector3 head = hero[Bones.Head];

        // Parameter and state change in the same frame. If the pose being left still followed the
        // parameter, it would jump to the other end of its blend at once, and the head would move
        // far more than 0.03 in that frame.
        hero.Machine.SetFloat(HeroParameters.ClimbState, 0);
        hero.Machine.Play(HeroStates.Movement);
        hero.Play.Frames(1);

        Assert.InRange(Vector3.Distance(head, hero[Bones.Head]), 0, 0.03f);
    }
}
