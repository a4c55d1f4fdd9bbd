/*
 * Strings the drag line from the hero's hand towards his victim, and stows it afterwards.
 * FrameStep calls AimLine after DetectingEnemy, so it works with this frame's dragged and
 * enemyDetected. Connecting and stowing each lower the other's flag, so that the line is stowed
 * once per drag and not in every idle frame.
 */
namespace Towerline.Game;

// The line that is seen while he hauls.
public sealed partial class WebDragMechanic
{
    /// <summary>The line, and its anchor at his hand.</summary>
    public SceneObject ropeDragMesh = null!, ropeDragPos = null!;

    public bool draggingEnemy, connectRopeDrag, unConnectRopeDrag;
    public Vector3 initialConnectRot, ropeDragInitialPos;

    void RememberLineAtRest()
    {
        initialConnectRot = ropeDragPos.LocalAngles;
        ropeDragInitialPos = ropeDragMesh.Position;
    }

    void AimLine()
    {
        // Once a victim is found this holds until dragged falls, even if enemyDetected empties
        // first.
        draggingEnemy = dragged && (draggingEnemy || enemyDetected.Exists());
        if (draggingEnemy && Criminal(enemyDetected) is { } victim)
            ConnectLine(victim);
        else if (Once(ref unConnectRopeDrag))
            StowLine();
    }

    void ConnectLine(EnemyAI victim)
    {
        if (IsGrounded)
        {
            // On the ground the line is made a child of the hand once and moves with it; in the
            // air its position is copied in each frame.
            if (Once(ref connectRopeDrag))
            {
                ropeDragMesh.SetParent(ropeDragPos);
                ropeDragMesh.Position = ropeDragPos.Position;
            }
            ropeDragMesh.LookAt(victim.Owner.Position);
        }
        else
        {
            ropeDragMesh.LookAt((victim.RagdollBody?.Owner ?? victim.Owner).Position);
            ropeDragMesh.Position = ropeDragPos.Position;
        }
        unConnectRopeDrag = false;
    }

    void StowLine()
    {
        ropeDragMesh.SetParent(Owner);
        ropeDragMesh.Position = ropeDragInitialPos;
        // Local angles are relative to the parent, so they are restored only after the line is
        // back under the hero.
        ropeDragMesh.LocalAngles = ropeDragPos.LocalAngles = initialConnectRot;
        connectRopeDrag = false;
    }
}
