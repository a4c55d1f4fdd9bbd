/*
 * Plays out street and boss fights in a simulated game and checks damage, pay, movement and
 * clean-up. A test gets its Playtest from Brawl or Playtest.InCity, spawns enemies ahead of the
 * hero or walks into a mission, then moves time on with waits or a Fighter and asserts on live
 * state, so the order of calls is the scenario itself. Two tests hang checks on AfterFrame, which
 * has to be set before the time it should watch. Two helpers serve the tests: Pinned keeps an
 * attacker in place, and SeenOnlyBeyondTwoUnits asserts as well as answers.
 */
namespace Towerline.Tests;

public class CriminalTests
{
    [Theory]
    [InlineData(Moves.Fists | Moves.Dodge)]
    [InlineData(Moves.Sword | Moves.Stars | Moves.Drag)]
    public void AGangIsBeatenByButtonsPaysOnceAndLeavesNothingBehind(Moves moves)
    {
        Playtest play = Brawl.Begin(30);
        // The snapshot must precede the spawns, because the last assertion subtracts it from the
        // roots left at the end; what the fight created and did not clear shows up there,
        // pedestrians excepted.
        HashSet<SceneObject> before = [.. play.World.Roots];
        play.Spawn(Criminals.Unarmed[1], 6, -2);
        play.Spawn(Criminals.Melee[1], 8);
        play.Spawn(Criminals.Firearm[1], 9, -4);

        Assert.True(new Fighter(play, moves).Win(60));
        play.Wait(3.5f);

        SavedKeys saved = play.World.SavedKeys;
        // Three knockouts must leave exactly 45 coins, 15 a head on average, so a knockout paid
        // twice breaks the sum.
        Assert.Equal((45, 3), (saved.GetInt(SavedKeyNames.Coins), saved.GetInt(SavedKeyNames.EnemyKnockouts)));
        Assert.Contains("45", play.Texts);
        Assert.DoesNotContain(play.World.Roots.Except(before), root => root.Tag != Tags.Pedestrian);
    }

    [Fact]
    public void EachKindHurtsByItsOwnAmountAfterAWarningAndNoneHurtsAHeroWhoDodges()
    {
        Playtest play = Brawl.OnABareFloor(30);
        (ObjectTemplate Kind, float Ahead, float Damage)[] attackers =
        [
            (Criminals.Unarmed[0], 0.9f, 10), (Criminals.Melee[0], 0.9f, 15), (Criminals.Firearm[0], 0.9f, 10),
            (Criminals.Firearm[0], 8, 6), (BossTemplates.All[5], 0.95f, 8),
        ];
        // Firearm[0] stands in the table twice, since he costs the hero 10 at 0.9 units and 6 at 8
        // units.
        foreach ((ObjectTemplate kind, float ahead, float damage) in attackers)
        {
            foreach (bool dodges in new[] { false, true })
            {
                float health = play.OnOpenGround().Status.health;
                EnemyAI enemy = Pinned(play.Spawn(kind, ahead));
                Assert.True(play.WaitUntil(() => enemy.fightSign.Active, 7));

                // He dodges on the spot here, so that it is not distance that saves him.
                play.Hero.Get<DefendMechanic>().defendPoint.LocalPosition = Vector3.Zero;
                // Both rounds go through the same waits and differ in the axis value alone, so a
                // difference in health can be put down to the dodge, pressed 0.45 seconds after
                // the warning.
                play.Wait(0.45f).Axis(Buttons.Defend, dodges ? 1 : 0).Wait(0.1f).Release(Buttons.Defend).Wait(0.6f);
                Assert.Equal(dodges ? health : health - damage, play.Status.health);
                enemy.Owner.Remove();
            }
        }
        play.Wait(3);
        Assert.Empty(play.All<BulletDamagePlayer>());
    }

    [Theory]
    [InlineData(Buttons.RopeDrag)]
    [InlineData(Buttons.ThrowStar)]
    public void OneWhoIsDownedOrHitInMidAttackDoesNotFinishItAndTakesUpTheFightAgain(string move)
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI gunman = Pinned(play.Spawn(Criminals.Firearm[0], 14));

        // A star flies for half a second, so it is thrown just before he takes aim, to land while he does.
        bool Ready() => move == Buttons.ThrowStar ? gunman.fireWeaponTime < 0.45f : gunman.attacking;
        Assert.True(play.WaitUntil(Ready, 7));

        play.Tap(move).Wait(1.5f);
        // The null also gives the final wait its meaning: a bulletClone found there has to come
        // from a later shot.
        Assert.Null(gunman.bulletClone);

        play.Place(Brawl.Ground + Vector3.Left * 60, 0);
        Assert.True(play.WaitUntil(() => gunman.bulletClone is not null, 10));
    }

    [Fact]
    public void AThugRunsAtADistantHeroButWaitsWhileHeIsInTheAir()
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI thug = play.Spawn(Criminals.Unarmed[0], 20);
        // Moves time on as well as measuring, so the two calls cover separate stretches: 2.5 units
        // in half a second is 5 a second, while in the air he may shift by 0.01 at most.
        float Covered(float seconds)
        {
            Vector3 from = thug.Owner.Position;
            play.Wait(seconds);
            return Vector3.Distance(from, thug.Owner.Position);
        }

        play.Wait(0.8f);
        Assert.Equal(2.5f, Covered(0.5f), 0.1f);
        play.Tap(Buttons.Jump).Wait(0.2f);
        Assert.Equal(0, Covered(0.6f), 0.01f);
    }

    [Fact]
    public void AThugIsHeldUpByAnotherOnlyUntilThatOneGoesDown()
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI ahead = play.SpawnBystander(25), behind = play.Spawn(Criminals.Unarmed[0], 26.1f);
        Assert.True(play.WaitUntil(() => behind.enemyTouchScript.touching, 2));

        // Sets the flag alone and strikes no blow, so the test turns on what the one behind makes
        // of isRagdoll; he has 0.3 seconds to run again.
        ahead.isRagdoll = true;

        play.Wait(0.3f);
        Assert.True(behind.Owner.Get<StateMachine>().GetBool(CriminalParameters.Run));
    }

    [Fact]
    public void AKnockedOutThugIsThrownBackAndComesToRestOnTheStreet()
    {
        Playtest play = Brawl.Begin();
        EnemyAI thug = play.SpawnBystander(1, Criminals.Melee[1]);
        Assert.True(new Fighter(play, Moves.Sword).FightUntil(() => thug.RagdollBody is not null, 5));
        RigidBody[] parts =
            [.. thug.enemyRagdollClone!.Tree().Select(part => part.Find<RigidBody>()).OfType<RigidBody>()];
        // Set after the knockout, because there are no parts before it. From here on a piece that
        // sinks more than 0.02 below the street or strays over 0.9 from the first one fails the
        // test.
        play.AfterFrame = () => Assert.All(parts, part =>
        {
            Assert.InRange(part.Owner.Position.Y - Brawl.Ground.Y, -0.02f, 2);
            Assert.InRange(Vector3.Distance(part.Owner.Position, parts[0].Owner.Position), 0, 0.9f);
        });

        play.Wait(2.7f);

        Assert.InRange(parts[0].Owner.Position.Z - thug.Owner.Position.Z, 1, 4);
        Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 0, 0.15f));
        Assert.Equal("+15", thug.coinsText.IsRunning ? thug.coinsText.Text : "");
    }

    [Fact]
    public void ABossIsHurtOnlyWhileStaggeredAndTakesHisBarAwayWithHim()
    {
        Playtest play = Brawl.OnABareFloor(30);
        EnemyAI boss = play.Spawn(BossTemplates.All[7], 1);
        var fighter = new Fighter(play, Moves.Fists);
        Assert.Contains("Future Robot", play.Wait(0.1f).Texts, StringComparer.OrdinalIgnoreCase);

        Assert.True(fighter.FightUntil(() => boss is { health: < 1000, takingHits: <= 0 }, 7));
        float health = boss.health;
        Assert.InRange(health, 870, 920);
        Assert.True(fighter.FightUntil(() => play.Status.health < 100, 4));
        // The fight went on until the hero himself was hurt, yet the boss lost nothing since his
        // stagger ended; the next wait demands that damage gets through again.
        Assert.Equal(health, boss.health);
        Assert.True(fighter.FightUntil(() => boss.health < health, 3));

        boss.Owner.Remove();
        Assert.DoesNotContain("Future Robot", play.Frames(2).Texts, StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void EachBossMissionBringsItsOwnBossWhoCanBeBeatenInFullAndEarnsHisAchievement()
    {
        Playtest play = Brawl.OnABareFloor(20);
        play.Named(HudNames.RespectBar).Add<MissionCollect>();
        foreach ((int index, ObjectTemplate template) in MissionTemplates.Bosses.Index())
        {
            // The hunt through the city is skipped by setting its outcome by hand. Health goes
            // back to 100 because the same hero meets one boss after another.
            play.OnOpenGround().Status.health = 100;
            (play.State.respect, play.State.fightingBoss) = (GameManager.FullRespect, true);
            SceneObject mission = play.World.Spawn(template, play.Hero.Position);
            MissionCompletion completion = mission.Get<MissionCompletion>();
            (completion.isBossMission, completion.missionSystem) = (true, play.World.Create($"Spot {index}"));
            EnemyAI boss = Assert.Single(play.Wait(0.5f).Criminals);
            // The boss's own whichBoss counts from one, while HasBeatenBoss and the state's
            // whichBoss count from zero: at index 0 the boss carries 1, and HasBeatenBoss(0) must
            // turn true.
            Assert.Equal((BossTable.Names[index], index + 1, EnemyAI.BossHealth),
                (boss.bossName, boss.whichBoss, boss.health));

            Assert.True(new Fighter(play).Win(120), $"{boss.bossName} was left with {boss.health}");
            Assert.Equal(index + 1, Enumerable.Range(0, BossTable.Count).Count(play.State.HasBeatenBoss));
            Assert.True(play.State.HasBeatenBoss(index));
            Assert.Contains($"{boss.bossName} is beaten", play.Frames(2).Texts);
            Assert.Equal((0, false, index + 1),
                (play.State.respect, play.State.fightingBoss, play.State.missionsCompleted));
            Assert.True(play.WaitUntil(() => !play.State.generateBoss, 5));
            // The boss chosen next must be one not yet beaten, except after the last round, when
            // none is left to choose.
            Assert.True(!play.State.HasBeatenBoss(play.State.whichBoss) || index == BossTable.Count - 1);
            mission.Remove();
        }
    }

    /// <summary>Holds him in the pause between two ways of moving, so that he attacks from where he stands.</summary>
    [Fact]
    public void OneWhoComesUpToTheCameraFadesWithHisSignsAndTheSignsNeverLoom()
    {
        Playtest play = Playtest.InCity(seed: 1);
        MissionTests.WalkInto(play, play.SpotsOnOffer.First());
        Camera camera = play.World.Graphics.MainCamera!;
        (int near, int nearWithSign) = (0, 0);
        play.AfterFrame = () =>
        {
            foreach (EnemyAI criminal in play.Criminals.Where(criminal => criminal.enemyModel.IsLive))
            {
                SceneObject head = criminal.enemyModel.Tree().First(bone => bone.Name == Bones.Head);
                float distance = Vector3.Distance(camera.Owner.Position, head.Position);
                SeenOnlyBeyondTwoUnits(distance, criminal.enemyModel);
                // Counts close meetings, so that the last assertion can fail a run in which nobody
                // came near and the checks above had nothing to test.
                near += distance < 1.6f ? 1 : 0;
                foreach (SceneObject sign in new[] { criminal.healthBarObject, criminal.fightSign }.Where(s => s.IsLive))
                {
                    float away = Vector3.Distance(camera.Owner.Position, sign.Position);
                    // A drawn sign may measure no more than a third of its distance: full size at
                    // 3 units, but at most 0.8 at 2.4 units.
                    if (SeenOnlyBeyondTwoUnits(away, sign))
                        Assert.True(sign.Scale.X / away <= 1 / 3f + 1e-4f, $"{sign} looms {away:0.00} away.");
                    if (away is >= 3 and <= 10)
                        Assert.Equal(1, sign.Scale.X, 3);
                    nearWithSign += away < 1.6f && sign == criminal.fightSign ? 1 : 0;
                }
            }
        };

        play.Mash(Buttons.Fire1, 80, 0.1f);

        Assert.True(near > 0 && nearWithSign > 0, $"Nobody came up to the camera ({near}, {nearWithSign}).");
    }

    /// <summary>Whether any of it is drawn, which it is not within 1.65 of the camera, and is in full beyond 2.35.</summary>
    static bool SeenOnlyBeyondTwoUnits(float distance, SceneObject drawn)
    {
        Renderer[] parts = [.. drawn.Tree().SelectMany(part => part.Components.OfType<Renderer>())];
        // Between the limits the value is null and nothing is asserted, as the fade is under way:
        // 1.5 demands 0 of the parts, 2.5 demands 1, and 2 accepts whatever they have.
        float? solidity = distance switch { < 1.65f => 0, > 2.35f => 1, _ => null };
        if (solidity is { } expected)
            Assert.All(parts, part => Assert.Equal(expected, part.Solidity));
        return parts.Any(part => part.Solidity > 0);
    }

    /// <summary>
    /// The 60 lies well above the longest stretch a caller plays with one enemy, 7 + 1.5 + 10 =
    /// 18.5 seconds. Returning the same enemy lets the call wrap Spawn.
    /// </summary>
    static EnemyAI Pinned(EnemyAI enemy)
    {
        (enemy.setDirection, enemy.idleDirTime) = (true, 60);
        return enemy;
    }
}
