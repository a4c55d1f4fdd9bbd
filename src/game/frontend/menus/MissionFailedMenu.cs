namespace Towerline.Game;

/// <summary>The death page's two ways on. Either calls off a boss hunt; neither touches what is saved.</summary>
public sealed class MissionFailedMenu : Behaviour
{
    GameManager State => World.Find(ObjectNames.GameManager)!.Get<GameManager>();

    public void Retry() => LeaveFor(SceneNames.Game);

    public void GoToMainMenu()
    {
        State.RestartAdCycle();
        LeaveFor(SceneNames.MainMenu);
    }

    void LeaveFor(string scene)
    {
        World.PlayMenuSound(MenuSounds.Select);
        State.findingBoss = State.fightingBoss = false;
        World.LoadScene(scene);
    }
}
