namespace Towerline.Game;

// The stick turns and pitches the whole swimmer. A pitch of 0 is upright, 90 is face down, and more is a dive.
public sealed partial class PlayerController
{
    /// <summary>The pitch that the authored limits are counted from.</summary>
    const float NeutralPitch = 80;

    /// <summary>The swimmer's yaw and pitch.</summary>
    public float xDeg, yDeg;

    /// <summary>The yaw while one axis is locked.</summary>
    float xDeg2;

    /// <summary>Named after the head's height: the max limit is the least pitch, and the min limit the most.</summary>
    float yRotMinLimit, yRotMaxLimit;

    /// <summary>How far each stick axis outweighs the other, signed.</summary>
    float hAxis2, vAxis2;

    bool hPositive = true, vPositive = true, axisNotPushedLeftOrRight;

    /// <summary>In first person, how far the stick has turned him away from the view.</summary>
    float horizontalRotValue, verticalRotValue;

    float SwimmingYaw => SideScrolling.OneLock ? xDeg2 : xDeg;

    float InvertX => swimming.invertXRotation ? -1 : 1;

    float InvertY => swimming.invertYRotation ? -1 : 1;

    public static float ClampAngle(float angle, float min, float max)
    {
        angle += angle < -360 ? 360 : angle > 360 ? -360 : 0;
        return angle < min ? min : MathF.Min(angle, max);
    }

    void ResetPitchLimits() =>
        (yRotMinLimit, yRotMaxLimit) = (swimming.yIdleRotationMinLimit, swimming.yIdleRotationMaxLimit);

    void ShapeSwimmingStick()
    {
        hAxis2 = ShapeAxis(HorizontalAxis, ref hPositive, verticalMoveAxis, vPositive);
        vAxis2 = ShapeAxis(verticalMoveAxis, ref vPositive, HorizontalAxis, hPositive);
    }

    static float ShapeAxis(float axis, ref bool positive, float other, bool otherPositive)
    {
        if (axis != 0)
            positive = axis > 0;
        float lead = MathF.Abs(axis) - MathF.Abs(other);
        bool diagonal = axis != 0 && other != 0 && (other > 0) == otherPositive;
        return (positive ? 1 : -1) * (diagonal ? (lead + 1) / 2 : MathF.Max(lead, 0));
    }

    void SteerSwimmer()
    {
        CameraController? camera = playerCamera.Find<CameraController>();
        if (IsCameraBound && camera is not { goneThroughFirstPersonUpdate: false })
        {
            SteerSwimmerByView(camera);
            return;
        }
        xDeg += HorizontalAxis * swimming.swimRotationSpeed * 0.3f * InvertX;
        yDeg += verticalMoveAxis * swimming.swimRotationSpeed * 0.2f * InvertY;
        horizontalRotValue = verticalRotValue = 0;
    }

    void SteerSwimmerByView(CameraController? camera)
    {
        const float MostShift = 89.99f;
        Swimming.FirstPerson view = swimming.firstPerson;
        if ((hAxis2 != 0 || vAxis2 != 0) && view.allowShiftingWithJoystick)
        {
            horizontalRotValue += hAxis2 * view.joystickMovementSpeed * 0.6f * InvertX;
            verticalRotValue += vAxis2 * view.joystickMovementSpeed * 0.4f * InvertY;
            horizontalRotValue = Math.Clamp(horizontalRotValue, -MostShift, MostShift);
            verticalRotValue = Math.Clamp(verticalRotValue, -MostShift, MostShift);
        }
        else
        {
            Ease(ref horizontalRotValue, 0, view.joystickDecelerationSpeed);
            Ease(ref verticalRotValue, 0, view.joystickDecelerationSpeed);
        }

        float cameraYDeg = camera is null
            ? Maths.AngleBetween(0, playerCamera.Angles.X)
            : ClampAngle(view.cameraAngleOffset + 90 + camera.yFpDeg2, yRotMaxLimit, yRotMinLimit);
        if (view.allowMovement)
            (xDeg, yDeg) = (playerCamera.Yaw + horizontalRotValue, cameraYDeg + verticalRotValue);
    }

    void TurnSwimmer()
    {
        LimitPitch();
        canJumpOut = IsPitchedUp && swimButtonPressed;
        if (canJumpOut)
            outOfWaterTimer = 0;
        if (SideScrolling.OneLock)
            TurnSwimmerAlongFreeAxis();

        Quaternion swimRotation = Quaternion.FromEuler(yDeg, SwimmingYaw, 0);
        if (inWaterTimer < PostureChangeTime)
            ChangePostureTo(swimRotation);
        else
            Owner.Rotation = swimRotation;
    }

    /// <summary>He may pitch further while steering than at rest; let go, the limits close in on him gently.</summary>
    void LimitPitch()
    {
        if (verticalMoveAxis != 0)
        {
            yRotMinLimit = NeutralPitch - swimming.ySwimmingRotationMinLimit;
            yRotMaxLimit = NeutralPitch - swimming.ySwimmingRotationMaxLimit;
        }
        else
        {
            float most = NeutralPitch - swimming.yIdleRotationMinLimit;
            float least = NeutralPitch - swimming.yIdleRotationMaxLimit;
            yRotMinLimit = yDeg > most ? Maths.Lerp(yRotMinLimit, most, Time.Delta * 3) : most;
            yRotMaxLimit = yDeg < least ? Maths.Lerp(yRotMaxLimit, least, Time.Delta * 3) : least;
        }
        yDeg = ClampAngle(yDeg >= 180 ? 360 - yDeg : yDeg, yRotMaxLimit, yRotMinLimit);
    }

    void TurnSwimmerAlongFreeAxis()
    {
        bool pushedSideways = MathF.Abs(hAxis2) > 0.25f;
        if (pushedSideways && Take(ref axisNotPushedLeftOrRight))
            FaceSwimmerToSide(hAxis2);
        else if (!pushedSideways && MathF.Abs(vAxis2) <= 0.5f)
            axisNotPushedLeftOrRight = true;

        // The two yaws are the same facing, reached the one or the other way round.
        (float outwards, float inwards) = (SideScrolling.lockMovementOnXAxis, swimHorizontalValue == 1) switch
        {
            (true, true) => (0.001f, 359.999f),
            (true, false) => (179.999f, 180.001f),
            (false, true) => (89.999f, 90.001f),
            (false, false) => (-89.999f, 269.001f),
        };
        float yaw = (SideScrolling.rotateInwards ? inwards : outwards) + (SideScrolling.flipAxisRotation ? 180 : 0);
        Ease(ref xDeg2, yaw, swimming.swimRotationSpeed);
    }

    void FaceSwimmerToSide(float stick) =>
        SetSideScrollFacing(MathF.Sign(stick) * (SideScrolling.lockMovementOnXAxis ? -1 : 1));
}
