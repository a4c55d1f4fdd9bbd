/*
 * Keeps the crouch as two flags: canCrouch is the wish that a key press flips, and crouching is
 * the state, which sets in on the ground. ChangeColliderHeightForCrouch fits the body's shape to
 * that state, and while he stands it records the shape's size and reach for ScaleBodyShape and
 * HasHeadroom. It has to run once while he stands before the first crouch, or the recorded heights
 * are still 0.
 */
namespace Towerline.Game;

public sealed partial class PlayerController
{
    public bool crouching;

    /// <summary>Set by every change of crouch, to hold ordinary attacks back.</summary>
    public bool crouchCancelsAttack;

    /// <summary>False while he is crouched under something, where he can neither stand up, jump nor attack.</summary>
    public bool canCrouchToAction;

    /// <summary>The crouch is asked for; it takes effect on the ground.</summary>
    bool canCrouch;

    bool finishedCrouching, colliderAdjusted;
    float originalColliderY, originalColliderHeight;

    /// <summary>The lowest and highest point of the standing shape, relative to his origin.</summary>
    float feetPosition, headPosition;

    bool CrouchKeyHeld => Input.Held(Buttons.Crouch) || Input.Held(Buttons.OtherCrouch);

    bool CrouchKeyPressed => Input.Pressed(Buttons.Crouch) || Input.Pressed(Buttons.OtherCrouch);

    void HandleCrouchInput()
    {
        if (movement.crouching.allowCrouching)
            FollowCrouchKey();
        else
            canCrouch = crouching = false;
        animator?.SetBool(HeroParameters.Crouch, crouching);
        finishedCrouching = true;
        canCrouchToAction = !crouching || HasHeadroom();
    }

    void FollowCrouchKey()
    {
        // A crouch may be asked for anywhere, but taken back only where there is room to stand.
        if (CrouchKeyPressed && finishedCrouching && (!canCrouch || HasHeadroom()))
        {
            canCrouch = !canCrouch;
            crouching &= canCrouch;
            crouchCancelsAttack = true;
        }
        if (grounded.currentlyGrounded && canCrouch && !crouching)
            crouching = crouchCancelsAttack = true;
        if (crouching && (currentlyClimbingWall || currentlyOnWall) && HasHeadroom())
            canCrouch = crouching = false;
    }

    bool HasHeadroom() => !Cast(Owner.Position + Vector3.Up * feetPosition, Owner.Position + Vector3.Up * headPosition);

    void ChangeColliderHeightForCrouch()
    {
        canCrouchToAction = !crouching || HasHeadroom();
        if (BodyShape is not { Enabled: true } shape)
            return;

        // The colliderAdjusted flag limits the scaling to changes; with no enabled shape it keeps
        // its value, and the change is made when one is back.
        if (crouching != colliderAdjusted)
            ScaleBodyShape(shape, crouching ? movement.crouching.crouchColliderHeightMultiple : 1);
        colliderAdjusted = crouching;
        // Recording the low shape below would lose the size that standing up needs.
        if (crouching)
            return;
        (originalColliderY, originalColliderHeight) = (shape.Centre.Y, HalfSize(shape).Y * 2);
        feetPosition = shape.Bounds.Min.Y - Owner.Position.Y;
        headPosition = shape.Bounds.Max.Y - Owner.Position.Y;
    }

    /// <summary>
    /// Works from the recorded size, so repeated crouches do not add up: height 2 and centre 1 at a
    /// multiple of 0.5 become 1 and 0.5, with the feet still at 0.
    /// </summary>
    void ScaleBodyShape(Shape shape, float multiple)
    {
        float height = originalColliderHeight * multiple;
        shape.Centre = shape.Centre with { Y = originalColliderY * multiple };
        switch (shape)
        {
            case CapsuleShape capsule: capsule.Height = height; break;
            case SphereShape sphere: sphere.Radius = height / 2; break;
            case BoxShape box: box.Size = box.Size with { Y = height }; break;
        }
    }
}
