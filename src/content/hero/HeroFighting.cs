/*
 * Builds the hero's fighting gear once, as child objects, trigger volumes and components on his
 * root. AddTo makes the enemy detection and hands that one instance to both the player controller
 * and the throwing stars, then has AddDodge and AddBlows build the rest. AddBlows makes the limb
 * effects and sounds, stores them in a PlayerAttack, and passes that to AddFightMechanics, which
 * reads them back so that both components hold the same instances. The root must already carry its
 * PlayerController and StateMachine, and the hero his sensors, camera and body.
 */
namespace Towerline.Content;

/// <summary>The hero's fists, sword, dodge and throwing stars, with the volumes that set their reach.</summary>
static class HeroFighting
{
    const float DodgeLength = 3.8f;

    /// <summary>A criminal whose body comes this near stops to attack.</summary>
    const float BrawlRadius = 0.5f;

    /// <summary>
    /// In the root's own space, and shared by the sword's cut and both sprays of blood, so that
    /// they start from one point.
    /// </summary>
    static readonly Vector3 BladeMeetsBody = new(0, 1.2f, 0.8f);

    public static void AddTo(Hero hero)
    {
        SceneObject root = hero.Root;
        // No component goes on this volume here; its tag is what tells it apart.
        root.AddVolume("Enemy_Fight_Detect", Vector3.Up * 0.8f, BrawlRadius, Layers.People.With(Layers.Ignored))
            .Tag = Tags.EnemyFightDetect;

        // Its ray starts from its object, at his chest; only the volume lies ahead.
        SceneObject ahead = root.AddVolume("Enemy_Detector", Vector3.Up * 0.9f, new Vector3(4, 3, 5), Layers.People);
        // With a depth of 5 this runs from 0.3 behind him to 4.7 ahead.
        ahead.Get<Shape>().Centre = Vector3.Forward * 2.2f;
        EnemyDetection detection = ahead.Add(new EnemyDetection { playerController = root });
        root.Get<PlayerController>().enemyDetectorScript = detection;

        AddDodge(hero);
        AddBlows(hero);
        root.Add(new NinjaStarMechanic
        {
            ninjaStarSpawn = root.AddChild("Star_Spawn", new(0.08f, 1.2f, 0.3f)),
            ninjaStarTemplate = ThrowingStar.Template,
            throwSound = root.AddSound("Throw_Sound", Sounds.StarThrow),
            enemyDetectorScript = detection,
        });
    }

    static void AddDodge(Hero hero)
    {
        // Made in the world, not under the hero, so his movement does not carry it along.
        // Defend_Point hangs from it, and so lies DodgeLength behind whichever way it faces.
        SceneObject root = hero.Root, follow = root.World.Create("Defend_Follow", root.Position, root.Angles);

        // Nothing but this stops a dodge at a wall, so it reaches farther back than he gets in a slow frame. It is
        // clear of the street and its kerbs, and no wider than he is, so that a wall beside him does not count.
        SceneObject wall =
            root.AddVolume("Wall_Detector", new(0, 0.9f, -0.6f), new Vector3(0.44f, 1.1f, 0.8f), Layers.Ground);
        root.Add(new DefendMechanic
        {
            secondaryGroundDetector = hero.Sensors.Ground,
            wallDetector = wall.Add<WallDetection>(),
            playerCameraScript = hero.Camera,
            defendFollow = follow,
            defendPoint = follow.AddChild("Defend_Point", Vector3.Back * DodgeLength),
        });
    }

    static void AddBlows(Hero hero)
    {
        SceneObject root = hero.Root, trackers = root.AddChild("Bone_Trackers");
        // The order matters: the effects are taken by index below, 0 and 1 for the fists, 2 and 3
        // for the kicks.
        BoneTrackers.Limb[] limbs =
        [
            Track(Bones.LeftHand, "Left_Hand"), Track(Bones.RightHand, "Right_Hand"),
            Track(Bones.LeftFoot, "Left_Foot"), Track(Bones.RightFoot, "Right_Foot"),
        ];
        trackers.Add(new BoneTrackers { playerController = root.Get<StateMachine>(), limbs = limbs });

        // It spans 0.15 to 0.75 ahead of him and 0.15 to 1.65 above his feet.
        SceneObject reach =
            root.AddVolume("Player_Apply_Damage", new(0, 0.9f, 0.45f), new Vector3(0.7f, 1.5f, 0.6f), Layers.People);
        reach.Tag = Tags.PlayerAttack;
        PlayerAttack attack = reach.Add(new PlayerAttack
        {
            secondaryGroundDetector = hero.Sensors.Ground,
            leftFistFX = limbs[0].Effect,
            rightFistFX = limbs[1].Effect,
            leftKickFX = limbs[2].Effect,
            rightKickFX = limbs[3].Effect,
            swordFX = root.AddChild("Sword_Skill_Attack", BladeMeetsBody)
                .Add(new ParticleEffect { Style = FightEffects.Cut }),
            bloodFXLeft = AddBlood(root, "Blood_Left", -1),
            bloodFXRight = AddBlood(root, "Blood_Right", 1),
            hitSound = root.AddSound("Hit_Sound"),
            missSound = root.AddSound("Miss_Sound"),
            swordSound = root.AddSound("Sword_Sound"),
            swordImpactSound = root.AddSound("Sword_Impact_Sound"),
        });
        // Comes last, since it reads the effects and sounds set on the attack above.
        AddFightMechanics(hero, attack);

        // The effect sits on a pivot under the tracker, so it goes wherever the tracker is moved.
        BoneTrackers.Limb Track(string bone, string name)
        {
            SceneObject tracker = trackers.AddChild($"{name}_Bone"), pivot = tracker.AddChild($"{name}_Skill_Pivot");
            return new(bone, tracker, pivot, pivot.Add(new ParticleEffect { Style = FightEffects.Blow }));
        }
    }

    /// <summary>
    /// The hit, miss and sword sources were made without clips; here each is paired with its own.
    /// </summary>
    static void AddFightMechanics(Hero hero, PlayerAttack attack) => hero.Root.Add(new FightMechanics
    {
        playerAnimator = hero.Root.Get<StateMachine>(),
        playerCameraScript = hero.Camera,
        secondaryGroundDetectorScript = hero.Sensors.Ground,
        displaySword1 = hero.Body.Figure.SwordOnBack,
        swordMesh = hero.Body.Figure.SwordInHand,
        Player_Apply_Damage = attack.Owner,
        Left_Hand_Skill_Attack = attack.leftFistFX,
        Right_Hand_Skill_Attack = attack.rightFistFX,
        Left_Foot_Skill_Attack = attack.leftKickFX,
        Right_Foot_Skill_Attack = attack.rightKickFX,
        Sword_Skill_Attack = attack.swordFX,
        Hit_Sound = attack.hitSound,
        Hit_Clips = Sounds.Hits,
        missSound = attack.missSound,
        missClips = Sounds.MissedBlows,
        swordSound = attack.swordSound,
        slashClip = Sounds.SwordSlash,
        lungeClip = Sounds.SwordLunge,
        moveSound = hero.Root.AddSound("Move_Sound"),
        moveClips = Sounds.FightMoves,
        swordImpactSound = attack.swordImpactSound,
        swordImpactClip = Sounds.SwordImpacts,
    });

    /// <summary>
    /// The side is -1 or 1 and mirrors the spray: a yaw of -70 or 70, tilted upwards by 25.
    /// </summary>
    static BloodFX AddBlood(SceneObject hero, string name, float side)
    {
        SceneObject blood = hero.AddChild(name, BladeMeetsBody, new(-25, 70 * side, 0));
        SceneObject drops = blood.AddBurst("Drops", FightEffects.Blood);
        // Only the drops start switched off; their parent, which holds the BloodFX, stays active.
        drops.Active = false;
        return blood.Add(new BloodFX { bloodObject = drops });
    }
}
