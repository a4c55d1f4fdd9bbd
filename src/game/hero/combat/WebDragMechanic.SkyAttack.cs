namespace Towerline.Game;

// While he punches in the air the hero hangs on his target, as its child and with his capsule off.
public sealed partial class WebDragMechanic
{
    const float ClosingSpeed = 18, VictimHeldSeconds = 0.5f;

    /// <summary>A sky attack is under way, and he will have to be let go from it.</summary>
    public bool skyAttacking;

    SceneObject? hangingFrom;

    /// <summary>The line, a wall, the water or his own death may have hold of him instead.</summary>
    bool IsFreeInTheAir =>
        !IsGrounded && Controller is { Enabled: true, inWater: false, currentlyClimbingWall: false };

    void SkyAttack()
    {
        if (IsFreeInTheAir && Fight.fightingTime > 0 && enemyDistance < Reach && Target is { } target)
            HangOn(target);
        else if (Take(ref skyAttacking))
            LetGo();
    }

    void HangOn(EnemyAI target)
    {
        skyAttacking = true;
        target.beingAirFought = VictimHeldSeconds;
        if (Fight.finalFistApplied)
        {
            Unhook();
        }
        else if (!target.isRagdoll)
        {
            Get<CharacterCapsule>().Enabled = false;
            hangingFrom = target.playerAirSpot;
            Owner.SetParent(hangingFrom);
            if (!target.dead)
                Owner.Position = Owner.Position.MoveTowards(hangingFrom.Position, ClosingSpeed * Time.Delta);
        }
        Owner.Rotation = target.playerAirSpot.Rotation;
    }

    void LetGo()
    {
        Unhook();
        if (Controller.Enabled)
            Get<CharacterCapsule>().Enabled = true;
        Target?.beingAirFought = VictimHeldSeconds;
    }

    void Unhook()
    {
        if (Owner.Parent == hangingFrom)
            Owner.SetParent(null);
        hangingFrom = null;
    }
}
