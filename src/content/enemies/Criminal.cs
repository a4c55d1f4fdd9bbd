namespace Towerline.Content;

/// <summary>What thugs and bosses have in common: body, sensors, signs, sounds and ragdoll.</summary>
static class Criminal
{
    // The hero lunges until the two capsules touch, so these set how far apart they fight: an outstretched arm.
    // The body stands at the back of its capsule, which so need not be as wide as that.
    const float SlimRadius = 0.38f, RadiusPerWidth = 0.12f, BodySetBack = 0.24f;

    /// <summary>How far his blows reach beyond his capsule, without a weapon and with one.</summary>
    const float FistReach = 0.7f, WeaponReach = 1.05f;

    /// <summary>From his hips as he lies, up to the height at which stars fly.</summary>
    const float LyingReach = 0.8f;

    const float SoundRange = 60;

    /// <summary>Within about two units of the camera he would fill the picture and hide the hero.</summary>
    const float GoneWithin = 1.7f, SolidBeyond = 2.3f;

    /// <summary>
    /// Makes a criminal of a root, and gives the model object that his figure goes on. Once the figure and what he
    /// carries are on it, the model is to <see cref="FadeNearCamera"/>.
    /// </summary>
    public static SceneObject Build(SceneObject root, EnemyAI enemy, FigureLook look, StateGraph moves)
    {
        float height = Hero.Height * look.Physique.Height, radius = SlimRadius + RadiusPerWidth * look.Physique.Width;
        (root.Tag, root.Layer) = (Tags.Criminal, Layers.NPC);
        root.Add(new CharacterCapsule { Radius = radius, Height = height, Centre = Vector3.Up * height / 2 });
        root.Add(new StateMachine { Graph = moves });
        root.Add(enemy);

        enemy.fightingPlayer = true;
        SceneObject body = root.AddChild("Stance", Vector3.Back * BodySetBack);
        enemy.enemyModel = body.AddChild("Model");
        SceneObject shadow = enemy.enemyShadow = body.AddShade("Shadow", look.Physique.Width, 0.26f, height: 0.005f);
        enemy.enemyShadow_Initial = body.AddChild("Shadow_Initial", shadow.LocalPosition, shadow.LocalAngles);
        enemy.enemyRagdollTemplate = new ObjectTemplate($"{look.Name}_Ragdoll", ragdoll => BuildRagdoll(ragdoll, look));

        // Face to face, and high enough that a hero who hangs on one who stands in the street is still in the air.
        enemy.playerAirSpot =
            root.AddChild("Player_Air_Spot", new(0, 0.25f, radius + Hero.Radius + 0.03f), Vector3.Up * 180);

        AddSensors(enemy, radius, height);
        AddHitEffects(enemy, body, height);
        CriminalSigns.AddTo(enemy, body.LocalPosition + Vector3.Up * height);
        return enemy.enemyModel;
    }

    /// <summary>Fades out all that is drawn under an object as the camera comes near a point of it.</summary>
    public static void FadeNearCamera(SceneObject drawn, SceneObject measuredFrom)
    {
        FadeNearCamera fade = drawn.FadesNearCamera(measuredFrom);
        (fade.GoneWithin, fade.SolidBeyond) = (GoneWithin, SolidBeyond);
    }

    static void AddSensors(EnemyAI enemy, float radius, float height)
    {
        SceneObject root = enemy.Owner;
        Vector3 middle = Vector3.Up * height / 2;
        float reach = radius + (enemy.hasMeleeWeapon || enemy.swordBoss ? WeaponReach : FistReach);
        enemy.playerDetectorScript = root
            .AddVolume("Attack_Range", middle + Vector3.Forward * reach / 2,
                new Vector3(reach, height, reach), Layers.Volumes)
            .Add<PlayerDetection>();
        enemy.enemyCollision = root.AddVolume("Enemy_Touch", middle + Vector3.Forward * radius, 0.15f, Layers.People);
        enemy.enemyTouchScript = enemy.enemyCollision.Add<EnemyTouch>();
        root.AddVolume("Ally_Detector", middle, radius, Layers.Volumes)
            .Add(new EnemyAllyDetection { enemyAIScript = enemy });
        enemy.secondaryEnemyGroundDetector = root
            .AddVolume("Ground_Detector", Vector3.Zero, new Vector3(0.3f), Layers.Ground)
            .Add<SimpleGroundDetection>().Owner;
    }

    static void AddHitEffects(EnemyAI enemy, SceneObject body, float height)
    {
        enemy.knockOutFX = FightEffects.AddKnockOut(body, Vector3.Up * height * 0.72f, 1.15f * height);
        enemy.knockOutSound = enemy.Owner.AddSound("KnockOut_Sound", range: SoundRange);
        enemy.screamSound = enemy.Owner.AddSound("Scream_Sound", range: SoundRange);
        (enemy.knockOutClips, enemy.screamClips) = (Sounds.KnockOuts, Sounds.CriminalCries);
        (enemy.attackEffectsTemplate, enemy.attackSoundTemplate) = (FightEffects.StarHit, FightEffects.HitSound);
    }

    static void BuildRagdoll(SceneObject ragdoll, FigureLook look)
    {
        Figure figure = Ragdoll.Build(ragdoll, look);
        FadeNearCamera(ragdoll, figure.Bone(Bones.Head));
        SceneObject hips = figure.Bone(Bones.Hips);
        hips.AddVolume("Ragdoll_Volume", Vector3.Zero, LyingReach, Layers.Volumes)
            .Add(new RagdollVolume { ragdoll = ragdoll.Add<EnemyRagdoll>() });
        ragdoll.Add(new LimbLift { hips = hips.Get<RigidBody>(), limbs = Ragdoll.Limbs(figure) });

        // He is reeled in leaning far back, as he will lie when he starts to get up.
        SceneObject leaning = ragdoll.AddChild("Pelvis_Rest", localAngles: new(-68, 0, 0));
        ragdoll.Add(new SARagdollTarget { pelvis = hips, initialPelvisRot = leaning });
    }
}
