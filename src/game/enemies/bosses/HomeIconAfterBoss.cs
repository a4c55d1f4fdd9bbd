/*
 * Notes when findingBoss and fightingBoss are both set, and shows the home icon once as soon as
 * either of them is cleared.
 */
namespace Towerline.Game;

/// <summary>Puts the home back on the maps once a boss fight is over.</summary>
public sealed class HomeIconAfterBoss : Behaviour
{
    const float RegisterAfterSeconds = 0.1f;

    public SceneObject homeMinimapIcon = null!;
    public bool foughtBoss, setHomeMinimap;
    public SceneObject? gameManagerSave;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager))
            return;
        // foughtBoss stays true after the first fight, so it is setHomeMinimap, cleared here, that
        // lets the icon step run once after each fight.
        if (gameManagerSave.Get<GameManager>() is { findingBoss: true, fightingBoss: true })
        {
            (foughtBoss, setHomeMinimap) = (true, false);
        }
        else if (foughtBoss && Once(ref setHomeMinimap))
        {
            homeMinimapIcon.Active = true;
            MiniMapComponent icon = homeMinimapIcon.Get<MiniMapComponent>();
            (icon.minimapTime, icon.startMiniMap) = (RegisterAfterSeconds, false);
        }
    }
}
