namespace Towerline.Content;

/// <summary>The camera behind the hero, and the rig that carries it.</summary>
public static class HeroCamera
{
    /// <summary>How far it looks down until the player moves it.</summary>
    public const float RestingPitch = 10;

    const float Distance = 2.95f, PivotHeight = 1.47f;

    // The clips move the orbit rather than the camera, which so stays in front of walls.
    static readonly AnimatedProperty OrbitDistance = AnimatedProperty.Number(
        camera => camera.Get<CameraController>().cameraDistance,
        (camera, value) => camera.Get<CameraController>().cameraDistance = value);

    static readonly StateGraph Graph = new(
        new State(DynamicCamera.DefaultState,
            new Blend(DynamicCamera.MoveParameter, (0, Orbit(Distance)), (1, Orbit(3.1f)))),
        new State(DynamicCamera.AirState, Orbit(3.3f)),
        new State(DynamicCamera.WebState, Orbit(3.5f)))
    {
        Smoothing = new Dictionary<string, float> { [DynamicCamera.MoveParameter] = 0.6f },
    };

    public static CameraController Build(SceneObject hero, HeroSensors sensors, PadDetector pad)
    {
        SceneObject still = hero.World.Create("Player_Manage"), carried = hero.World.Create("Player_Follow_Pos");
        carried.Add(new PlayerFollowPosition { playerController = hero });
        SceneObject rig = still.AddChild("Camera_Rig");
        rig.Add(new CameraConnector { playerController = hero, Player_Manage = still, Player_Follow_Pos = carried });

        SceneObject camera = rig.AddChild(ObjectNames.PlayerCamera);
        PutBehind(hero, camera);
        camera.Add(new Camera { FarClip = 199, NearClip = 0.5f, Sees = LayerSet.All.Without(Layers.Map) });
        camera.Add<SmoothDrawing>();
        camera.Add(new StateMachine { Graph = Graph });
        camera.Add(new DynamicCamera { playerController = hero, Secondary_Ground_Detector = sensors.Ground.Owner });
        return camera.Add(new CameraController
        {
            player = hero,
            touchPad = pad,
            follow = { alwaysFollow = false },
            mouseOrbit =
            {
                alwaysMouseOrbit = true,

                // Its button is also the sprint's, which must not stop the camera.
                switchToMouseOrbitIfInputButtonPressed = false,
                cameraHeight = PivotHeight,
            },

            // Not the bodies of people, cars and ragdolls, or the view would jump whenever one passed behind him.
            collisionLayers = LayerSet.Of(Layers.Default, Layers.Building, Layers.FarBuilding),
        });
    }

    public static void PutBehind(SceneObject hero, SceneObject camera)
    {
        Quaternion view = Quaternion.FromEuler(RestingPitch, hero.Yaw, 0);
        camera.SetPose(hero.Position + Vector3.Up * PivotHeight + view * Vector3.Back * Distance, view);
    }

    static Clip Orbit(float distance) =>
        new Clip($"Orbit {distance}", 1, loops: true).Animate(Clip.Self, OrbitDistance, (0, distance));
}
