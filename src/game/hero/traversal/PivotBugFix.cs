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
        bool lands = Rises(secondaryGroundDetector.isGrounded, ref fixPosition);
        bool startsToFight = Rises(fightMechanicScript.fighting, ref fixPosition2);
        if (lands || startsToFight)
            Owner.Position = sideRunInitial.Position;
    }
}
