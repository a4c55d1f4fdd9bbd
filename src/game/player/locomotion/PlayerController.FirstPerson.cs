/*
 * Works out whether he is in first-person mode and turns him with the camera there. The toggle is
 * firstPersonStart: ToggleFirstPerson flips it, and SwitchingToFirstPersonMode derives
 * firstPersonButtonPressed and then inFirstPersonMode from it, so a value written to those two
 * lasts only until its next call. TurnWithCamera acts on the result through IsCameraBound.
 */
namespace Towerline.Game;

public sealed partial class PlayerController
{
    public bool inFirstPersonMode, firstPersonButtonPressed, firstPersonStart;

    bool enabledLastUpdate;

    /// <summary>The camera turns him, and the stick only moves him.</summary>
    bool IsCameraBound => movement.firstPerson.onlyRotateWithCamera && inFirstPersonMode;

    bool IsWalkingBackwards => movement.firstPerson.walkBackwardsWhenDownKeyIsPressed && inFirstPersonMode
        && verticalMoveAxis < 0 && HorizontalAxis == 0;

    bool MovesAgainstFacing => IsWalkingBackwards || playerCamera.Parent == Owner;

    void StartInFirstPersonIfAsked()
    {
        // A camera that starts off orbiting with the mouse takes precedence over this start.
        Movement.FirstPerson own = movement.firstPerson;
        if (own.switchToFirstPersonIfInputButtonPressed && own.startOffInFirstPersonModeForSwitching
            && playerCamera.Find<CameraController>() is not { mouseOrbit.startOffMouseOrbitingForSwitching: true })
            firstPersonButtonPressed = firstPersonStart = true;
    }

    void SwitchingToFirstPersonMode()
    {
        Movement.FirstPerson own = movement.firstPerson;
        // Where the camera has settings of its own they replace his, before the mode is worked out
        // from them.
        if (own.useCameraControllerSettingsIfPossible
            && playerCamera.Find<CameraController>()?.firstPerson is { } camera)
        {
            own.alwaysUseFirstPerson = camera.alwaysUseFirstPerson;
            own.switchToFirstPersonIfInputButtonPressed = camera.switchToFirstPersonIfInputButtonPressed;
            own.firstPersonInputButton = camera.firstPersonInputButton;
            own.startOffInFirstPersonModeForSwitching = camera.startOffInFirstPersonModeForSwitching;
            own.onlyRotateWithCamera = camera.mouseOrbiting.mouseOrbitInFirstPersonMode;
        }
        firstPersonButtonPressed = own.switchToFirstPersonIfInputButtonPressed && firstPersonStart;
        inFirstPersonMode = own.alwaysUseFirstPerson || firstPersonButtonPressed;
    }

    void ToggleFirstPerson()
    {
        // Clearing the toggle keeps him from dropping into first person when switching is allowed
        // again.
        if (!movement.firstPerson.switchToFirstPersonIfInputButtonPressed)
            firstPersonStart = false;
        else if (Input.Pressed(movement.firstPerson.firstPersonInputButton))
            firstPersonStart = !firstPersonStart;
    }

    void TurnWithCamera()
    {
        // With the flag down a call only raises it, and the turning starts with the next call.
        if (enabledLastUpdate && IsCameraBound && !IsHeldByWall)
        {
            if (inWater)
                Owner.LocalAngles = new Vector3(yDeg, xDeg, 0);
            else
                Owner.FaceYaw(playerCamera.Yaw);
        }
        enabledLastUpdate = true;
    }
}
