namespace Towerline.Game;

/// <summary>Puts the wall-run pivot back when the hero lands or starts to fight.</summary>
public sealed class PivotBugFix : Behaviour
{
    public FightMechanics fightMechanicScript = null!;
    public GroundDetection secondaryGroundDetector = null!;
    public SceneObject sideRunInitial = null!;
    public bool fixPosition, fixPosition2;

    protected override void FrameStep()
    {
        if (Rises(secondaryGroundDetector.isGrounded, ref fixPosition) | Rises(fightMechanicScript.fighting, ref fixPosition2))
            Owner.Position = sideRunInitial.Position;
    }
}
