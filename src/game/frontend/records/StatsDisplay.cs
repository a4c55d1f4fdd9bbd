/*
 * Compares each count with the one last written and builds a new string only when they differ. The
 * boss count comes from the BossStats beside it, so that line does not wait for GameManager as the
 * others do.
 */
namespace Towerline.Game;

/// <summary>Writes the four lines of the statistics page.</summary>
public sealed class StatsDisplay : Behaviour
{
    public SceneObject? gameManagerSave;
    public UiText stats1Label = null!, stats2Label = null!, stats3Label = null!, stats4Label = null!;

    /// <summary>
    /// Null until a line is first written, so that even a count of 0 differs and gets its text.
    /// </summary>
    int? shownBosses, shownMissions, shownKnockouts, shownDeaths;

    protected override void FrameStep()
    {
        if (Changes(ref shownBosses, Get<BossStats>().bossesDefeated))
            stats1Label.Text = $"Bosses defeated: {shownBosses}/{BossTable.Count}";
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager))
            return;
        GameManager state = gameManagerSave.Get<GameManager>();
        if (Changes(ref shownMissions, state.missionsCompleted))
            stats2Label.Text = $"Missions completed: {shownMissions}";
        if (Changes(ref shownKnockouts, state.enemyKnockouts))
            stats3Label.Text = $"Enemy knockouts: {shownKnockouts}";
        if (Changes(ref shownDeaths, state.playerDeaths))
            stats4Label.Text = $"Player deaths: {shownDeaths}";
    }

    static bool Changes(ref int? shown, int value)
    {
        // Compared before storing: null to 0 gives true, 0 to 0 false, 0 to 1 true. The caller's
        // text can then print the stored value.
        bool changes = shown != value;
        shown = value;
        return changes;
    }
}
