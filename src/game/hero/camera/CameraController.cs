/*
 * Computes the camera's pose from a yaw, a pitch and a distance kept between steps. Each physics
 * step measures the allowed distance, adds the look input, limits the pitch and settles the wanted
 * distance; Place then shortens it at walls and sets the pose. LateStep reads the mode buttons and
 * leaves their toggles for the next physics step. While the orbit is suspended, StayPut copies the
 * object's own pose back into this state, so the orbit resumes from there.
 */
namespace Towerline.Game;

/// <summary>Orbits the camera round the hero, in the physics step, and pulls it in front of walls.</summary>
public sealed partial class CameraController : Behaviour
{
    const float LookScale = 0.05f, GroundStickTurn = 2, AirStickTurn = 1.5f;
    const float OutOfWaterSeconds = 8, OutOfWaterRate = 20;

    public SceneObject player = null!;
    public float cameraDistance = 2.95f, MainCameraHeight = 1.47f, offsetFromWall = 0.1f;
    public SceneObject? Game_Manager_Save;

    /// <summary>Cleared for a moment by a blow: the stick then does not turn the camera.</summary>
    public bool allowCamRot = true;

    /// <summary>Cleared during a dodge: the look turns the camera then, not the stick.</summary>
    public bool allowCamRot2 = true;

    public PadDetector touchPad = null!;
    public LayerSet collisionLayers = LayerSet.Default.Without(Layers.Water);
    public float xDeg, yDeg;
    public bool inFirstPersonMode, goneThroughFirstPersonUpdate, lockedOn, following;
    public float yFpDeg, yFpDeg2;

    /// <summary>
    /// Zoom sets the desired distance, a wall shortens it to the corrected one, and the current one
    /// is what the camera uses while it eases towards that.
    /// </summary>
    float desiredDistance, correctedDistance, currentDistance, mouseOrbitMaxDistance, mouseOrbitMinDistance;
    Vector3 position;
    bool mouseOrbitButtonPressed, mouseOrbitStart, firstPersonButtonPressed, firstPersonStart;

    PlayerController Controller => player.Get<PlayerController>();

    bool AlwaysOrbits => !follow.alwaysFollow && mouseOrbit.alwaysMouseOrbit;

    bool Orbits => (AlwaysOrbits || mouseOrbitButtonPressed) && !lockedOn && !inFirstPersonMode;

    /// <summary>
    /// The web, swing, climb and pad cases win over allowCamRot. With that flag cleared and none of
    /// them true, the yaw takes no input.
    /// </summary>
    bool LookTurnsCamera => player.Get<WebMechanics>().Webbing || player.Get<PropSwingMechanics>().Prop_Swinging
        || Controller.currentlyClimbingWall || touchPad.touchingPad || (allowCamRot && !allowCamRot2);

    /// <summary>
    /// For when he has been put somewhere far off after the frame's physics steps: the camera takes its place behind
    /// him there now, looking the way it did, or that frame would show the street he has just left.
    /// </summary>
    public void CatchUpWithPlayer()
    {
        // Place eases from the object's present position when he is just out of water, so the
        // object is moved to him first; otherwise it would drift over from the old street.
        Owner.Position = player.Position + Vector3.Up * mouseOrbit.cameraHeight;
        Place(Quaternion.FromEuler(yDeg, xDeg, 0));
    }

    protected override void StartStep()
    {
        (following, lockedOn) = (true, false);
        mouseOrbitMaxDistance = cameraDistance + FarAllowance(cameraDistance) / DistanceToPlayer(Owner.Position);
        mouseOrbitMinDistance = mouseOrbit.minZoomInDistance;
        // This has to come before the first-person angles below, which start from the xDeg it
        // reads.
        StayPut();
        mouseOrbitButtonPressed = mouseOrbitStart =
            mouseOrbit.switchToMouseOrbitIfInputButtonPressed && mouseOrbit.startOffMouseOrbitingForSwitching;
        yFpDeg = yFpDeg2 = Controller.inWater ? xDeg - Controller.swimming.firstPerson.cameraAngleOffset - 90 : xDeg;
        firstPersonButtonPressed = firstPersonStart = firstPerson.switchToFirstPersonIfInputButtonPressed
            && firstPerson.startOffInFirstPersonModeForSwitching && !mouseOrbit.startOffMouseOrbitingForSwitching;
    }

    protected override void PhysicsStep()
    {
        // This works from the position of the last step, since the new one depends on the distance
        // found here.
        MeasureOrbit();
        mouseOrbitButtonPressed = mouseOrbit.switchToMouseOrbitIfInputButtonPressed && mouseOrbitStart;
        firstPersonButtonPressed = firstPerson.switchToFirstPersonIfInputButtonPressed && firstPersonStart;
        if (!Orbits)
        {
            StayPut();
            return;
        }
        if (World.Knows(ref Game_Manager_Save, ObjectNames.GameManager))
            TakeLookInput(Game_Manager_Save.Get<GameManager>());
        yDeg = LimitPitch(yDeg);
        Zoom();
        Place(Quaternion.FromEuler(yDeg, xDeg, 0));
    }

    protected override void LateStep()
    {
        mouseOrbit.cameraHeight = MainCameraHeight;
        Toggle(ref mouseOrbitStart, mouseOrbit.switchToMouseOrbitIfInputButtonPressed,
            mouseOrbit.mouseOrbitInputButton);
        Toggle(ref firstPersonStart, firstPerson.switchToFirstPersonIfInputButtonPressed,
            firstPerson.firstPersonInputButton);
    }

    void Toggle(ref bool on, bool switches, string button)
    {
        if (!switches)
            on = false;
        else if (Input.Pressed(button))
            on = !on;
    }

    static float FarAllowance(float distance) => (1.5f / distance + 1) * 0.73f / 1.8577f;

    // Never 0: a camera that has been pulled right into the hero must not be thrown to infinity.
    float DistanceToPlayer(Vector3 from) => MathF.Max(Vector3.Distance(from, player.Position), 1e-3f);

    void MeasureOrbit()
    {
        // The allowance is divided by the distance to the player, so it counts for more the nearer
        // the camera is. For a cameraDistance of 2.95 it is about 0.593, which at 3 from the
        // player gives 2.95 + 0.198, about 3.15.
        float allowance = cameraDistance switch
        {
            >= 0.6f => FarAllowance(cameraDistance),
            >= 0.4f => (cameraDistance + 1) * 0.73f / 0.84f,
            _ => (cameraDistance + 20) * 0.73f / 10.9338f,
        };
        float height = follow.cameraHeight;
        // Both branches give 1 at height 1, so there is no jump between them: height 2 gives 1.35
        // and 0.5 gives 0.7.
        float heightFactor = height > 1 ? 0.65f + 0.35f * height : 0.4f + 0.6f * height;
        mouseOrbitMaxDistance = (cameraDistance + allowance / DistanceToPlayer(position)) * heightFactor;
        mouseOrbitMinDistance = mouseOrbit.minZoomInDistance;
    }

    /// <summary>Folds a pitch of half a turn or more back under it, then keeps it within the limits.</summary>
    float LimitPitch(float pitch)
    {
        // For example, 200 becomes 160 and is then held at the default limit of 68, while -370
        // becomes -10 and stays.
        if (pitch >= 180)
            pitch = 360 - pitch;
        if (pitch < -360)
            pitch += 360;
        if (pitch > 360)
            pitch -= 360;
        return Math.Clamp(pitch, mouseOrbit.yMinLimit, mouseOrbit.yMaxLimit);
    }

    void StayPut()
    {
        desiredDistance = correctedDistance = currentDistance = mouseOrbitMaxDistance;
        (xDeg, yDeg, position) = (Owner.Yaw, Owner.Angles.X, Owner.Position);
    }

    void TakeLookInput(GameManager game)
    {
        // The look is scaled by the player's sensitivity. The stick adds a fixed angle per physics
        // step instead: at an axis value of 1, 2 degrees on the ground and 1.5 in the air.
        if (LookTurnsCamera)
            xDeg += Input.Axis(InputNames.MouseX) * mouseOrbit.xSpeed * LookScale * game.sensX;
        else if (allowCamRot)
            xDeg += Input.Stick.X * (player.Get<WebMechanics>().IsGrounded ? GroundStickTurn : AirStickTurn);
        yDeg -= Input.Axis(InputNames.MouseY) * mouseOrbit.ySpeed * LookScale * game.sensY;
    }

    void Zoom()
    {
        float zoom =
            Input.Axis(InputNames.ScrollWheel) * Time.Delta * mouseOrbit.zoomSpeed * MathF.Abs(desiredDistance);
        correctedDistance = desiredDistance = mouseOrbit.allowZoomingWithScrollWheel
            ? Math.Clamp(desiredDistance - zoom, mouseOrbitMinDistance, mouseOrbitMaxDistance)
            : mouseOrbitMaxDistance;
    }

    void Place(Quaternion rotation)
    {
        Vector3 pivot = player.Position + Vector3.Up * mouseOrbit.cameraHeight, back = rotation * Vector3.Back;
        KeepInFrontOfWalls(pivot, back);
        position = pivot + back * currentDistance;
        bool justOutOfWater = Controller.outOfWaterTimer < OutOfWaterSeconds;
        Owner.SetPose(
            justOutOfWater ? Owner.Position.SlerpTo(position, OutOfWaterRate * Time.Delta) : position, rotation);
    }

    /// <summary>A wall pulls the camera in at once; it eases back out.</summary>
    void KeepInFrontOfWalls(Vector3 pivot, Vector3 back)
    {
        // The cast ends at the desired distance, so a wall beyond that does not count. With a wall
        // at 2, the corrected distance is 1.9 and a camera at 3 jumps to it; once clear, with 3.1
        // wanted and a step of 0.02 s, it moves to 2.02.
        bool blocked = Physics.LineCast(pivot, pivot + back * desiredDistance, collisionLayers, out CastHit wall);
        if (blocked)
            correctedDistance = wall.Distance - offsetFromWall;
        currentDistance = blocked && correctedDistance <= currentDistance
            ? correctedDistance
            : Maths.Lerp(currentDistance, correctedDistance, Time.Delta * mouseOrbit.zoomDampening);
        // A wall nearer than offsetFromWall makes the corrected distance negative; the lower limit
        // keeps the camera behind the pivot.
        currentDistance = Math.Clamp(currentDistance, mouseOrbit.nearClippingPlane, mouseOrbitMaxDistance);
    }
}
