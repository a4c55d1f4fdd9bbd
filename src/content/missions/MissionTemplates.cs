/*
 * Defines missions as templates whose callbacks fill a mission object with its completion data,
 * music, arms setting and enemy spawners. Gangs and bosses share Announce and AddSpawner; a gang
 * spreads its spawners around the centre, while a boss gets a single one straight ahead.
 */
namespace Towerline.Content;

/// <summary>The missions that a spot can spawn: gangs of different size and arms, and one for each boss.</summary>
public static class MissionTemplates
{
    const int BossCoins = 300;

    // Outside the circle that the hero walks into, and inside the ground that every spot keeps clear.
    const float InnerRing = 8, OuterRing = 10.5f;

    public static readonly ObjectTemplate[] Gangs =
    [
        Gang("Stop the mugging", "The muggers are out cold", size: 2, armed: false, coins: 30),
        Gang("Break up the brawl", "The brawl is over", size: 3, armed: false, coins: 40),
        Gang("Stop the bad guys", "You stopped the violence", size: 5, armed: false, coins: 60),
        Gang("Foil the robbery", "The loot is going back", size: 3, armed: true, coins: 55),
        Gang("Bust the arms deal", "The deal is off", size: 4, armed: true, coins: 75),
        Gang("Take back the block", "The block is safe again", size: 5, armed: true, coins: 95),
        Gang("End the gang war", "The gang is finished", size: 6, armed: true, coins: 120),
    ];

    /// <summary>In the order of the boss table.</summary>
    public static readonly ObjectTemplate[] Bosses = [.. BossTable.Names.Select((name, boss) =>
        new ObjectTemplate($"Boss_Mission_{boss + 1}", mission =>
        {
            // One defeat completes the mission, matching the single spawner below. Announce
            // returns the music component, which is where the boss flag is set.
            Announce(mission, $"Defeat {name}", $"{name} is beaten", 1, BossCoins).bossMission = true;
            mission.Add<ArmedEnemies>();
            // Replaces the unarmed criminals that AddSpawner put in. The index comes from
            // BossTable.Names, so BossTemplates.All needs the same order and at least as many
            // entries.
            AddSpawner(mission, Vector3.Forward * InnerRing).enemyTemplates = [BossTemplates.All[boss]];
        }))];

    /// <summary>
    /// The size sets both the completion count and the number of spawners, which keeps the two
    /// equal.
    /// </summary>
    static ObjectTemplate Gang(string title, string outcome, int size, bool armed, int coins) =>
        new($"Mission: {title}", mission =>
        {
            Announce(mission, title, outcome, size, coins);
            ArmedEnemies arms = mission.Add(new ArmedEnemies { useArmedEnemies = armed });
            for (int i = 0; i < size; i++)
            {
                // Spreads the spawners evenly, starting at 20 degrees, with even ones on the inner
                // ring and odd ones on the outer. A gang of 3 stands at 20, 140 and 260 degrees,
                // at distances 8, 10.5 and 8.
                Vector3 outwards = Vector3.FromHeading(360f * i / size + 20);
                arms.enemySpawners.Add(AddSpawner(mission, outwards * (i % 2 == 0 ? InnerRing : OuterRing)).Owner);
            }
        });

    static ThugMissionMusic Announce(SceneObject mission, string title, string outcome, int size, int coins)
    {
        mission.Add(new MissionCompletion
        {
            sideMissionTitle = title,
            missionCompleteMessage = outcome,
            maxCompletion = size,
            coinsGiven = coins,
        });
        return mission.Add<ThugMissionMusic>();
    }

    static SideMissionEnemySpawner AddSpawner(SceneObject mission, Vector3 place)
    {
        SceneObject spawner = mission.AddChild("Enemy_Spawner", place + Vector3.Up * CharacterCapsule.Skin);
        // The object is switched off after 1 second, just beyond the smoke's longest life of 0.9.
        spawner.AddBurst("Smoke", MissionMarkers.Smoke, Vector3.Up * 0.8f)
            .Add(new DeactivateObjectInSeconds { deactivateTime = 1 });
        return spawner.Add(new SideMissionEnemySpawner
        {
            enemyTemplates = Criminals.Unarmed,
            enemyMeleeWeaponTemplates = Criminals.Melee,
            enemyFirearmTemplates = Criminals.Firearm,
        });
    }
}
