/*
 * Assembles the playable hero on one root object. Build makes the root, then the sensors, the body
 * and the camera, and wraps them in a Hero, which the ability steps take as their way to reach one
 * another's parts. The abilities are components on the root or on the body's pivots. ConnectTo
 * comes later, once there is a HUD, and fills in the references that Build could not.
 */
namespace Towerline.Content;

/// <summary>
/// The hero as he stands in the city: his body, sensors, rope, camera and every ability, wired together.
/// </summary>
public sealed record Hero(SceneObject Root, HeroSensors Sensors, HeroBody Body, CameraController Camera)
{
    /// <summary>
    /// HeroBody takes its rolling centre from Height too, so the capsule and the model stay
    /// matched.
    /// </summary>
    public const float Height = 1.6f, Radius = 0.25f;

    public static Hero Build(World world, CityPlace start, ControlsPage controls)
    {
        SceneObject root = world.Create(ObjectNames.Player, start.Position, start.Angles);
        (root.Layer, root.OutlivesParent) = (Layers.Ignored, true);
        // Centred at half its height, 0.8, so that the capsule stands on the root's position.
        root.Add(new CharacterCapsule { Radius = Radius, Height = Height, Centre = Vector3.Up * Height / 2 });
        // Has no rig here; the rig is on the model's own machine, which HeroBody adds disabled.
        root.Add(new StateMachine { Graph = HeroMotion.Graph, Rig = null });
        root.Add<SmoothDrawing>();
        root.Add<PlayerInteriorDetect>();

        HeroSensors sensors = HeroSensors.AddTo(root);
        HeroBody body = HeroBody.AddTo(root);
        // The camera needs the root and the ground sensor, so it follows both and comes before the
        // abilities, which can then reach it through the hero.
        var hero = new Hero(root, sensors, body, HeroCamera.Build(root, sensors, controls.Pad));
        hero.AddController();
        HeroWeb.AddTo(hero);
        HeroFighting.AddTo(hero);
        HeroDrag.AddTo(hero);
        HeroHealth.AddTo(hero, controls);
        HeroEffects.AddTo(hero);
        // Looks up FightMechanics on the root, so it has to come after the step that adds it.
        hero.AddTraversal();
        body.FadeNearCamera();
        HeroClimbing.AddTo(hero);
        HeroLedges.AddTo(hero);
        return hero;
    }

    /// <summary>Hands the HUD, which is built after him, his death and the wind that a pause silences.</summary>
    public void ConnectTo(Hud hud)
    {
        // Reads components that must already be on the root, so call this after Build.
        PlayerStatus status = Root.Get<PlayerStatus>();
        (status.manageHUD, status.diedCanvas) = (hud.Pause.Owner, hud.DeathPage);
        hud.Pause.windSound = Root.Get<WindFX>().Wind_Sound;
    }

    void AddController()
    {
        // Barriers are left out of the layers the controller collides with.
        PlayerController controller = Root.Add(new PlayerController
        {
            playerCamera = Camera.Owner,
            collisionLayers = LayerSet.Default.Without(Layers.Barrier),
            fightGroundDetection = Sensors.FightGround,
        });
        controller.jumping.numberAndHeightOfJumps = [12, 13, 15];
        controller.jumping.doubleJumpHeight = 11;
        // Comes last, so that it tunes a controller that is already on the root and has its jumps
        // set.
        HeroWaterAndWalls.Tune(controller);
    }

    void AddTraversal()
    {
        Root.Add<HeightTrack>();
        Root.Add<SprintMechanic>();
        Root.Add<JumpHeightIncrease>();
        Root.Add<WallBugFix>();
        Root.Add<PlayerFeatures>();
        Root.Add(new FallingForward { secondaryGroundDetection = Sensors.Ground });

        // The three markers hang from Pivot, beside SideRunPivot and not under it, so they don't
        // move when that pivot does. This one is shared: SideWallRun and PivotBugFix must be given
        // the same object.
        SceneObject upright = Body.Pivot.AddChild("Side_Run_Initial");
        Root.Add(new SideWallRun
        {
            Left_Side_Detector = Sensors.LeftWall.Owner,
            Right_Side_Detector = Sensors.RightWall.Owner,
            Side_Run_Pivot = Body.SideRunPivot,
            Side_Run_Initial = upright,
            Side_Run_Left = Body.Pivot.AddChild("Side_Run_Left", Vector3.Left * 0.1f),
            Side_Run_Right = Body.Pivot.AddChild("Side_Run_Right", Vector3.Right * 0.1f),
        });
        // Sits on the pivot itself, not on the root like the other components here.
        Body.SideRunPivot.Add(new PivotBugFix
        {
            fightMechanicScript = Root.Get<FightMechanics>(),
            secondaryGroundDetector = Sensors.Ground,
            sideRunInitial = upright,
        });
    }
}
