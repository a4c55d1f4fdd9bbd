/*
 * Plays scripted fights in a simulated world and checks what blows, sword cuts, stars, dodges,
 * drags and sky attacks do to the hero and the criminals. A test gets a Playtest from Brawl or
 * Playtest.InCity, spawns its criminals, drives the hero through chained button calls and waits,
 * then reads the state of both sides. What is gone by the end of a run, such as a timer reset, is
 * gathered frame by frame through AfterFrame. The tests that begin in a sky attack share
 * InASkyAttack, and those that must end on the floor share AssertOnHisOwnFeet. The waits are part
 * of the conditions, so changing one can move a press into another phase of a move.
 */
namespace Towerline.Tests;

public class FightTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void EveryBlowOfAComboLandsOnceAndWhereTheCriminalIs(int framesPerSecond)
    {
        Playtest play = Brawl.Begin(framesPerSecond);
        EnemyAI thug = play.SpawnBystander(1);
        FightMechanics fight = play.Hero.Get<FightMechanics>();
        BoneTrackers.Limb[] limbs = play.Hero.FindInTree<BoneTrackers>()!.limbs;
        // Height is left out, so a blow to the head counts as just as near as one to the hip.
        float OffHisBody(BoneTrackers.Limb limb) => (limb.Pivot.Position - thug.enemyModel.Position).Flat.Length();
        var blows = new List<(float Damage, float Miss)>();
        float health = thug.health;
        // A blow is known only by the fall in health since the frame before. Two blows in one
        // frame would merge into a single entry of 16, which the check for 8 would catch.
        play.AfterFrame = () =>
        {
            if (thug.health < health)
                blows.Add((health - thug.health, limbs.Min(OffHisBody)));
            // Must come after the comparison, or no fall would ever be seen.
            health = thug.health;
        };

        play.Mash(Buttons.Fire1, 12).Wait(0.6f);

        // As many hit sounds as falls in health means that no blow is silent and no sound goes
        // without its damage.
        Assert.Equal(fight.Hit_Sound.Starts, blows.Count);
        // Twelve presses give fewer blows than presses. Eight blows of 8 take 64 of his 100
        // health, so he is still standing when the combo ends.
        Assert.InRange(blows.Count, 7, 8);
        Assert.All(blows, blow => Assert.Equal(8, blow.Damage));
        Assert.All(blows, blow => Assert.InRange(blow.Miss, 0, 0.55f));
    }

    [Fact]
    public void StrikesCountIntoTheControllersOwnCombosWhileTheFightsComboPlaysOnUncut()
    {
        Playtest play = Brawl.OnABareFloor();
        StateMachine machine = play.Hero.Get<StateMachine>();
        var attacks = new List<(float Number, string Layer)>();
        float timer = play.Controller.attackTimer, passes = 0;
        bool restarted = false;
        play.AfterFrame = () =>
        {
            // The timer runs up between attacks, so a value below that of the last frame marks the
            // start of a new one. Number and layer state are read in that same frame.
            if (play.Controller.attackTimer < timer)
                attacks.Add((machine.GetFloat(HeroParameters.AttackNumber), machine.StateNameOn(1)));
            timer = play.Controller.attackTimer;
            // Within one state, fewer passes than a frame ago mean that the animation began again.
            // Outside it the remembered count is held at 0, so entering the state is not taken for
            // a restart.
            restarted |= play.HeroState == HeroStates.FightMove1 && machine.Passes < passes;
            passes = play.HeroState == HeroStates.FightMove1 ? machine.Passes : 0;
        };

        play.Tap(Buttons.Fire1).Wait(0.1f);
        // Added with += so that the recorder above goes on running, and only after 0.1 s, when the
        // first press has had time to bring him into the state.
        play.AfterFrame += () => Assert.Equal(HeroStates.FightMove1, play.HeroState);
        play.Wait(0.2f).Mash(Buttons.Fire1, 3, 0.3f);

        // One tap and three more presses make four attacks, and the number goes back to 1 after 3.
        Assert.Equal([1, 2, 3, 1], attacks.Select(attack => attack.Number));
        Assert.All(attacks, attack => Assert.Equal(HeroStates.Attack, attack.Layer));
        Assert.False(restarted);
    }

    [Fact]
    public void CrouchedHeStrikesAsEverAndTheControllerPlaysItsCrouchAttack()
    {
        Playtest play = Brawl.OnABareFloor();
        StateMachine machine = play.Hero.Get<StateMachine>();
        play.Tap(Buttons.Crouch).Wait(0.6f);

        play.Tap(Buttons.Fire1).Wait(0.1f);

        Assert.True(play.Hero.Get<FightMechanics>().fighting && play.Controller.crouching);
        Assert.Equal((2, HeroStates.Attack), (machine.GetFloat(HeroParameters.AttackState), machine.StateNameOn(1)));
        // The timer was read 0.1 s after the press, so a value this small shows that the press
        // itself set it back.
        Assert.InRange(play.Controller.attackTimer, 0, 0.15f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void OnePressIsOneSwingAndEverySwingCountsAtAnyRateOfPressing(int framesPerSecond)
    {
        Playtest play = Brawl.OnABareFloor(framesPerSecond);
        EnemyAI thug = play.SpawnBystander(1);
        FightMechanics fight = play.Hero.Get<FightMechanics>();
        play.Tap(Buttons.Fire1).Wait(1);
        // The thug starts with 100, and one blow takes 8.
        Assert.Equal((1, 92), (fight.missSound.Starts, thug.health));

        foreach (float seconds in new[] { 0.1f, 0.27f, 0.33f, 0.4f, 0.5f, 0.7f })
        {
            int swings = fight.missSound.Starts;
            // Refilled for each rate, because eight blows take 64 and a second round would knock
            // him out.
            thug.health = 100;
            play.Mash(Buttons.Fire1, 8, seconds).Wait(1);
            // The rate stands on both sides only to show up in the message of a failure. The cast
            // binds before the division, so the blows are whole: 64 lost gives 8.
            Assert.Equal((seconds, fight.missSound.Starts - swings), (seconds, (int)(100 - thug.health) / 8));
        }
    }

    [Fact]
    public void TheSwordCutsHarderButStopsAtTwentyStaminaWhichThenComesBack()
    {
        Playtest play = Brawl.OnABareFloor();
        EnemyAI thug = play.SpawnBystander(1);
        FightMechanics fight = play.Hero.Get<FightMechanics>();

        play.Tap(Buttons.Fire2).Wait(0.25f);
        // One cut takes 18 health where a fist takes 8, and costs 10 of his 100 stamina.
        Assert.Equal((82, 90), (thug.health, play.Status.stamina));
        Assert.Equal((true, false), (fight.swordMesh.Active, fight.displaySword1.Active));
        Assert.NotNull(play.World.Find("Drops"));

        // From 82 health five more cuts of 18 are enough. The other presses go on draining stamina
        // until the sword is put away.
        play.Mash(Buttons.Fire2, 16);
        Assert.True(thug.dead);
        Assert.InRange(play.Status.stamina, 10, 20);
        Assert.Equal((false, true), (fight.swordMesh.Active, fight.displaySword1.Active));

        play.Wait(3.3f);
        Assert.Equal(100, play.Status.stamina);
    }

    [Fact]
    public void NoWayOutOfAnAttackLeavesHimSlow()
    {
        Playtest play = Brawl.OnABareFloor();
        // Each of these is pressed both at once and 18 frames into the attack, which with two
        // attacks makes 20 cases.
        string[] interruptions = [Buttons.Jump, Buttons.Defend, Buttons.ThrowStar, Buttons.RopeDrag, Buttons.Crouch];
        foreach (string attack in new[] { Buttons.Fire1, Buttons.Fire2 })
        {
            foreach ((string button, int delay)
                in interruptions.SelectMany(button => new[] { (button, 0), (button, 18) }))
            {
                // Placing him afresh keeps one case from leaking into the next. The button is
                // pressed twice because a single press of crouch would leave him crouching, and he
                // could not end in Movement.
                play.Place(Brawl.Ground, 0).Wait(0.2f).Tap(attack).Frames(delay).Mash(button, 2).Wait(3);
                Assert.True(play.Controller.movement.forwardSpeed == 6 && play.HeroState == HeroStates.Movement,
                    $"{attack} and, {delay} frames later, {button} left him in {play.HeroState}");
            }
        }
    }

    [Fact]
    public void AStarHurtsAThugOnceAndNoBossAndNoStarStaysAround()
    {
        Playtest play = Brawl.OnABareFloor(30);
        play.Tap(Buttons.ThrowStar).Wait(0.3f);
        Assert.NotNull(play.World.Find(ThrowingStar.Template.Name));
        play.Wait(1.3f);
        Assert.Null(play.World.Find(ThrowingStar.Template.Name));

        // A star takes 10 from the thug's 100, while the boss must still have his 1000.
        foreach ((ObjectTemplate target, float left)
            in new[] { (Criminals.Unarmed[0], 90f), (BossTemplates.All[0], 1000f) })
        {
            EnemyAI enemy = play.SpawnBystander(8, target);
            play.Tap(Buttons.ThrowStar).Wait(0.6f);
            Assert.Equal(left, enemy.health);
            Assert.Null(play.World.Find(ThrowingStar.Template.Name));
            // Clears the line of fire for the next target.
            enemy.Owner.Remove();
        }
    }

    [Fact]
    public void AThugWhoLiesIsHurtByAStarButNotByABlow()
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI thug = play.SpawnBystander(1.2f);
        // Set by hand, so he counts as lying without having been knocked down.
        thug.isRagdoll = true;

        play.Wait(1).Tap(Buttons.ThrowStar).Wait(0.7f).Tap(Buttons.Fire1).Wait(0.6f);

        // The star's 10 is all that is missing. Had the blow counted too, 82 would be left.
        Assert.Equal((true, 90), (thug.isRagdoll, thug.health));
    }

    [Fact]
    public void AKnockedOutThugStopsAStarMeantForTheOneBehindHim()
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI standing = play.SpawnBystander(8);
        EnemyAI lying = play.SpawnBystander(2.5f);
        // Only marks him as beaten. The half second that follows lets his own update turn that
        // into death and a ragdoll, which is checked before the throw.
        lying.health = 0;
        play.Wait(0.5f);
        Assert.True(lying.dead && lying.isRagdoll);

        play.Tap(Buttons.ThrowStar).Wait(0.6f);
        Assert.Null(play.World.Find(ThrowingStar.Template.Name));
        Assert.Equal(100, standing.health);
    }

    [Fact]
    public void ADodgeTakesHimBackButNotIntoAWallNorInTheAir()
    {
        Playtest play = Brawl.Begin();
        play.Hold(Buttons.Defend).Wait(0.1f).Release(Buttons.Defend).Wait(0.9f);
        // He faces along Z, so going back makes his own Z the smaller one.
        Assert.InRange(Brawl.Ground.Z - play.Hero.Position.Z, 3.6f, 4);

        play.Tap(Buttons.Jump).Wait(0.2f).Hold(Buttons.Defend).Wait(0.3f).Release(Buttons.Defend);
        Assert.False(play.Hero.Get<DefendMechanic>().defending);

        SceneObject marker = play.Named(Landmarks.Wall);
        // Turned by 180 degrees he has his back to the wall. A free dodge covers at least 3.6, so
        // ending below 1.75 shows that the wall stopped him.
        play.Place(marker.Position, marker.Yaw + 180).Wait(1.5f).Hold(Buttons.Defend).Wait(2);
        Assert.InRange(Vector3.Dot(play.Hero.Position - marker.Position, marker.Forward), 0.5f, 1.75f);
    }

    [Fact]
    public void ADragBringsTheThugHeFacesToHisFeetWhereHeGetsUp()
    {
        Playtest play = Brawl.OnABareFloor();
        // Stands nearer than the other, about 5.8 against 14, but off to the side, so that facing
        // has to win over distance.
        EnemyAI aside = play.Spawn(Criminals.Unarmed[0], 3, right: -5);
        aside.fightingPlayer = false;
        EnemyAI thug = play.SpawnBystander(14);

        // The stick is pushed during the drag on purpose: further down he must still be within 0.2
        // of where he stood.
        play.Tap(Buttons.RopeDrag).Stick(0, 1).Wait(0.3f).Stick(0, 0);
        Assert.Equal((true, false), (thug.isRagdoll, aside.isRagdoll));
        Assert.True(Vector3.Distance(play.Named("Claw").Position, thug.RagdollBody!.Owner.Position) < 0.1f);
        Assert.True((play.Hero.Position - Brawl.Ground).Length() < 0.2f);
        Assert.True(play.Named("Cord").Children[^4].Position.Y > play.Named("Cord_Start").Position.Y, "The line arcs");

        string[] extremities = [Bones.LeftFoot, Bones.RightFoot, Bones.LeftHand, Bones.RightHand];
        // Collected while the ragdoll exists, since it is gone once he gets up. From then on the
        // Exists filter leaves nothing to check.
        SceneObject[] ends = [.. thug.enemyRagdollClone!.Tree().Where(bone => extremities.Contains(bone.Name))];
        play.AfterFrame = () =>
            Assert.All(ends.Where(end => end.Exists()), end => Assert.InRange(end.Position.Y - Brawl.Ground.Y, 0, 2));
        play.Wait(1);
        Assert.Equal(CriminalStates.GetUp, thug.Owner.Get<StateMachine>().StateName);
        Assert.InRange(Vector3.Distance(thug.Owner.Position, play.Hero.Position), 1, 2);
        Assert.Empty(play.All<EnemyRagdoll>());
    }

    [Theory]
    [InlineData(0, HeroStates.WebDragGround, 1)]
    [InlineData(10, HeroStates.Movement, 0)]
    public void WithNobodyToDragTheShotGoesOnlyWhereTheLastTargetWasInReach(
        float backedAway, string state, int shots)
    {
        Playtest play = Brawl.OnABareFloor(30);
        WebDragMechanic drag = play.Hero.Get<WebDragMechanic>();
        EnemyAI thug = play.SpawnBystander(15);
        // The thug is 15 away when he stays and 25 when he backs off. The half second passes
        // before the removal, so the distance to the last target is up to date.
        play.Place(Brawl.Ground + Vector3.Back * backedAway, 0).Wait(0.5f);
        thug.Owner.Remove();
        int before = drag.webSound.Starts;

        play.Frames(1).Tap(Buttons.RopeDrag);

        Assert.Equal((state, shots, false), (play.HeroState, drag.webSound.Starts - before, drag.dragged));
    }

    [Fact]
    public void APunchInTheAirDoesNotFlyHimToATargetLeftFarBehind()
    {
        Playtest play = Brawl.OnABareFloor(30);
        play.SpawnBystander(15);
        // Puts the target 45 away. If the punch still went for him, the hero would become his
        // child and Parent would not be null.
        play.Place(Brawl.Ground + Vector3.Back * 30, 0).Wait(0.5f);

        play.Tap(Buttons.Jump).Wait(0.3f).Tap(Buttons.Fire1).Wait(0.1f);

        Assert.Equal(HeroStates.SkyPunching, play.HeroState);
        Assert.Null(play.Hero.Parent);
    }

    [Fact]
    public void APunchInMidSwingLeavesHimOnTheLine()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30).Place(Landmarks.Avenue).Wait(0.5f);
        EnemyAI thug = play.SpawnBystander(15);
        play.Tap(Buttons.Jump).Wait(0.3f).Hold(Buttons.RopeSwing).Wait(0.5f);
        // Without a target in hand the punch would have nobody to fly to, and the checks below
        // would prove nothing.
        Assert.Same(thug, play.Hero.Get<WebDragMechanic>().Target);

        play.Tap(Buttons.Fire1).Wait(0.1f);

        Assert.True(play.Web.Webbing);
        Assert.False(play.Hero.IsWithin(thug.Owner));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void AnAirDragLeadsToASkyAttackWhoseFinisherSlamsTheThugDown(int framesPerSecond)
    {
        (Playtest play, EnemyAI thug) = InASkyAttack(framesPerSecond);

        // Stops at the finisher, and the bound of 7 ends the test if none ever comes.
        for (int press = 0; press < 7 && !thug.isRagdoll; press++)
            play.Mash(Buttons.Fire1, 1);
        Assert.True(thug.isRagdoll);
        Assert.Null(play.Hero.Parent);
        // Four blows of 16.7 leave 33.2. The tolerance is for float rounding.
        Assert.Equal(100 - 4 * 16.7f, thug.health, 0.01f);

        play.Wait(0.6f);
        Assert.InRange(thug.RagdollBody!.Owner.Position.Y - Brawl.Ground.Y, 0, 0.6f);
        play.Wait(3.5f);
        AssertOnHisOwnFeet(play);
        Assert.InRange(thug.Owner.Position.Y - Brawl.Ground.Y, 0, 0.1f);
        Assert.False(thug.isRagdoll);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeOutlivesACriminalWhoIsKnockedOutOrRemovedWhileHeHangsOnHim(bool knockedOut)
    {
        (Playtest play, EnemyAI thug) = InASkyAttack(60);

        if (knockedOut)
        {
            thug.health = 1;
            play.Mash(Buttons.Fire1, 3);
            Assert.True(thug.dead);
        }
        else
        {
            // The hero hangs in this object's tree at this moment, so he must not go down with it.
            thug.Owner.Remove();
        }

        play.Wait(5);
        Assert.False(thug.Owner.Exists());
        Assert.True(play.Hero.IsLive);
        AssertOnHisOwnFeet(play);
    }

    [Fact]
    public void PunchingHisWayDownOntoAThugLetsGoOfHimOnTheGround()
    {
        Playtest play = Brawl.OnABareFloor();
        EnemyAI thug = play.SpawnBystander(4);

        play.Tap(Buttons.Jump).Wait(0.3f).Mash(Buttons.Fire2, 10).Wait(1.5f);

        // A single sword cut would leave 82, so more than one has to land.
        Assert.True(thug.health < 70);
        AssertOnHisOwnFeet(play);
    }

    /// <summary>
    /// Brings the hero into the air, drags a thug up to him and presses once, so callers start with
    /// one press already spent. It checks that the hero now hangs in the thug's tree and that the
    /// thug is above 4, so a failed set-up shows here and not in the caller.
    /// </summary>
    static (Playtest, EnemyAI) InASkyAttack(int framesPerSecond)
    {
        Playtest play = Brawl.Begin(framesPerSecond);
        EnemyAI thug = play.SpawnBystander(7);
        thug.fightingPlayer = true;
        play.Tap(Buttons.Jump).Wait(0.3f).Tap(Buttons.RopeDrag).Wait(0.7f).Mash(Buttons.Fire1, 1);
        Assert.True(play.Hero.IsWithin(thug.Owner));
        Assert.True(thug.Owner.Position.Y > 4);
        return (play, thug);
    }

    /// <summary>
    /// During a sky attack he is a child of the criminal, so a free hero has no parent, a working
    /// capsule and the height of the brawl's floor. Callers must first wait long enough for him to
    /// land.
    /// </summary>
    static void AssertOnHisOwnFeet(Playtest play)
    {
        Assert.Null(play.Hero.Parent);
        Assert.True(play.Hero.Get<CharacterCapsule>().Enabled);
        Assert.InRange(play.Hero.Position.Y - Brawl.Ground.Y, 0, 0.1f);
    }
}
